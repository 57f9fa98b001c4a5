/*
 * Paints small pictures straight onto a canvas the caller supplies, around a centre point, with y
 * growing downwards. Symbol is the entry by name: it draws plain glyphs itself, mostly in white,
 * and hands other names to the shape methods, some of which other art classes also call directly.
 * Nothing is kept between calls, and later shapes cover earlier ones, so statement order decides
 * what stays visible. No method here adds a surrounding outline; a caller that wants one applies
 * it afterwards. The size r is a rough half-extent and not a limit, as several pictures reach a
 * few pixels past it.
 */
using Tarvek.Game.Content.Art.Battle;
using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>Small symbols shared by icons, cards and buttons, each drawn around a centre point.</summary>
public static class IconPainter
{
    /// <summary>A five-pointed star of outer radius <paramref name="r"/>.</summary>
    public static void Star(PixelCanvas c, float cx, float cy, float r, Ramp tone)
    {
        // Even indices lie on the outer radius and odd ones at 0.45 of it, 36 degrees apart,
        // starting straight up and turning clockwise. With centre (0, 0) and r = 10, point 0 is
        // (0, -10) and point 1 is (3, -4).
        var points = new (int X, int Y)[10];
        for (int i = 0; i < 10; i++)
        {
            double a = -Math.PI / 2 + i * Math.PI / 5;
            double radius = i % 2 == 0 ? r : r * 0.45;
            points[i] = ((int)Math.Round(cx + radius * Math.Cos(a)), (int)Math.Round(cy + radius * Math.Sin(a)));
        }
        int ox = (int)Math.Round(cx), oy = (int)Math.Round(cy);
        // The shape is filled as a fan of ten wedges around the rounded centre; the modulo joins
        // the last point back to the first.
        for (int i = 0; i < 10; i++)
        {
            var (ax, ay) = points[i];
            var (bx, by) = points[(i + 1) % 10];
            // Light falls from the upper left: wedges 8, 9 and 0 lie at the top and upper left,
            // while 3, 4 and 5 lie at the lower right and bottom.
            c.Triangle(ox, oy, ax, ay, bx, by, i is 0 or 9 or 8 ? tone.Light : i is 3 or 4 or 5 ? tone.Dark : tone.Mid);
        }
    }

    /// <summary>A spiky burst (critical hits, damage).</summary>
    public static void Burst(PixelCanvas c, float cx, float cy, float r, Ramp tone)
    {
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4;
            int tx = (int)Math.Round(cx + r * Math.Cos(a)), ty = (int)Math.Round(cy + r * Math.Sin(a));
            // Each spike gets a horizontal and a vertical base, because a tip in line with its
            // base gives a flat triangle: the spike pointing right has no height on the horizontal
            // base and needs the vertical one.
            c.Triangle((int)cx - 2, (int)cy, (int)cx + 2, (int)cy, tx, ty, tone.Mid);
            c.Triangle((int)cx, (int)cy - 2, (int)cx, (int)cy + 2, tx, ty, tone.Mid);
        }
        // Painted last so that the half-size ball hides the spot where the spike bases cross.
        c.ShadedEllipse(cx, cy, r * 0.5f, r * 0.5f, tone);
    }

    public static void Gem(PixelCanvas c, int cx, int cy, int r, Ramp tone)
    {
        // The lower part is one triangle down to the point, whose left half is then repainted dark
        // to form a second facet.
        c.Triangle(cx - r, cy - r / 3, cx + r, cy - r / 3, cx, cy + r, tone.Mid);
        c.Triangle(cx - r, cy - r / 3, cx, cy - r / 3, cx, cy + r, tone.Dark);
        // With r = 30 the top facet fills rows cy - 29 to cy - 10 and so meets the widest row at
        // cy - r / 3; the next two triangles slope its sides out to the full width.
        c.Rect(cx - r / 2, cy - r + 1, r + 1, r * 2 / 3, tone.Light);
        c.Triangle(cx - r, cy - r / 3, cx - r / 2, cy - r + 1, cx - r / 2, cy - r / 3, tone.Mid);
        c.Triangle(cx + r, cy - r / 3, cx + r / 2, cy - r + 1, cx + r / 2, cy - r / 3, tone.Mid);
        c[cx - r / 4, cy - r / 2] = Palette.White;
    }

    public static void Lightning(PixelCanvas c, int cx, int cy, int r, Ramp tone)
    {
        // The two halves overlap between rows cy - 1 and cy + 1, which joins them into one zigzag.
        c.Triangle(cx + r / 2, cy - r, cx - r / 2, cy + 1, cx + 1, cy + 1, tone.Mid);
        c.Triangle(cx - 1, cy - 1, cx + r / 2, cy - 1, cx - r / 2, cy + r, tone.Mid);
        c.Line(cx + r / 2, cy - r, cx - r / 3, cy, tone.Light);
    }

    public static void Coin(PixelCanvas c, int cx, int cy, int r)
    {
        c.ShadedEllipse(cx, cy, r, r, Palette.Yellow);
        // The flat face is two pixels smaller in radius, so the shaded disc beneath shows only as
        // a rim.
        c.Ellipse(cx, cy, r - 2, r - 2, Palette.Yellow.Mid);
        c.Rect(cx - 1, cy - r / 2, 2, r, Palette.Yellow.Dark);
    }

    public static void Heart(PixelCanvas c, int cx, int cy, int r, Ramp tone)
    {
        // Each lobe is half a pixel wider than r / 2, so the two overlap at the middle and leave
        // no seam; the triangle then covers their lower parts and runs down to the point.
        c.ShadedEllipse(cx - r / 2f, cy - r / 3f, r / 2f + 0.5f, r / 2f + 0.5f, tone);
        c.ShadedEllipse(cx + r / 2f, cy - r / 3f, r / 2f + 0.5f, r / 2f + 0.5f, tone);
        c.Triangle(cx - r, cy - r / 4, cx + r, cy - r / 4, cx, cy + r, tone.Mid);
        c[cx - r / 2, cy - r / 2] = Palette.White;
    }

    public static void Padlock(PixelCanvas c, int cx, int cy, int r)
    {
        c.Arc(cx, cy - r / 3f, r * 0.6f, 2, 0, 180, Palette.Steel.Light);
        // Painted after the shackle, so the body hides whatever part of the arc reaches below its
        // top edge.
        c.ShadedRect(cx - r + 1, cy - r / 3, 2 * r - 1, r + 1, Palette.Yellow);
        c.Rect(cx - 1, cy, 2, 3, Palette.Outline);
    }

    public static void Sword(PixelCanvas c, int cx, int cy, int r)
    {
        c.Line(cx - r + 2, cy + r - 2, cx + r - 1, cy - r + 1, Palette.Steel.Light, 2);
        // The guard slopes against the blade. Its offsets from the lower left corner are fixed, so
        // hilt and guard keep their size when r changes.
        c.Line(cx - r + 1, cy + r - 5, cx - r + 5, cy + r - 1, Palette.Wood.Mid, 2);
        c.Rect(cx - r, cy + r - 2, 2, 2, Palette.Wood.Dark);
    }

    public static void Crosshair(PixelCanvas c, int cx, int cy, int r, byte colour)
    {
        c.Arc(cx, cy, r, 2, -180, 180, colour);
        // A length of 2r + 3 carries the lines one pixel past radius r on both sides and keeps
        // them centred on the single middle pixel.
        c.Rect(cx - r - 1, cy, 2 * r + 3, 1, colour);
        c.Rect(cx, cy - r - 1, 1, 2 * r + 3, colour);
    }

    public static void Clock(PixelCanvas c, int cx, int cy, int r)
    {
        c.ShadedEllipse(cx, cy, r, r, Palette.Snow);
        c.Arc(cx, cy, r, 1.5f, -180, 180, Palette.Steel.Dark);
        c.Line(cx, cy, cx, cy - r + 2, Palette.Outline);
        c.Line(cx, cy, cx + r - 3, cy, Palette.Red.Mid);
    }

    public static void Skull(PixelCanvas c, int cx, int cy, int r)
    {
        c.ShadedEllipse(cx, cy - 1, r, r - 1, Palette.Snow);
        c.Rect(cx - r / 2, cy + r - 3, r, 3, Palette.Snow.Mid);
        c.Rect(cx - r / 2, cy - 1, 2, 2, Palette.Outline);
        // The extra -1 mirrors the left eye, since a rectangle is placed by its left edge: with r
        // = 6 the eyes cover columns -3 to -2 and 2 to 3 around cx.
        c.Rect(cx + r / 2 - 1, cy - 1, 2, 2, Palette.Outline);
        c[cx, cy + 2] = Palette.Outline;
    }

    public static void Flag(PixelCanvas c, int cx, int cy, int r)
    {
        c.Rect(cx - r / 2, cy - r, 1, 2 * r, Palette.Wood.Mid);
        c.Triangle(cx - r / 2 + 1, cy - r, cx - r / 2 + 1, cy, cx + r, cy - r / 2, Palette.Red.Mid);
        c.Rect(cx - r, cy + r - 1, r, 1, Palette.Stone.Mid);
    }

    public static void Gift(PixelCanvas c, int cx, int cy, int r)
    {
        c.ShadedRect(cx - r, cy - r / 3, 2 * r, r + r / 3 + 1, Palette.Magenta);
        c.ShadedRect(cx - r - 1, cy - r / 2 - 1, 2 * r + 2, 3, Palette.Magenta);
        // The ribbon starts at the lid's top row and ends on row cy + r like the box, because the
        // truncated fractions of r cancel in both heights. Change an offset and its height
        // together.
        c.Rect(cx - 1, cy - r / 2 - 1, 2, r + r / 2 + 2, Palette.Yellow.Mid);
        c.Ellipse(cx - 3, cy - r / 2 - 3, 2, 1.5f, Palette.Yellow.Light);
        c.Ellipse(cx + 2, cy - r / 2 - 3, 2, 1.5f, Palette.Yellow.Light);
    }

    public static void Plane(PixelCanvas c, int cx, int cy, int r)
    {
        c.ShadedEllipse(cx, cy, r, r / 3f, Palette.Olive);
        c.Triangle(cx - 2, cy, cx + 2, cy, cx - 3, cy - r + 1, Palette.Olive.Mid);
        c.Triangle(cx - 2, cy, cx + 2, cy, cx - 3, cy + r - 1, Palette.Olive.Dark);
        c.Rect(cx - r, cy - r / 2, 2, r / 2, Palette.Olive.Dark);
        c.Rect(cx + r / 2, cy - 1, 2, 1, Palette.Sky.Light);
    }

    /// <summary>Centred pictures by name for the button and tab symbols; unknown names draw nothing.</summary>
    public static void Symbol(PixelCanvas c, string name, int cx, int cy, int r)
    {
        byte w = Palette.White;
        switch (name)
        {
            case "Close": c.Line(cx - r, cy - r, cx + r, cy + r, w, 3); c.Line(cx + r, cy - r, cx - r, cy + r, w, 3); break;
            // The left bar ends at cx - 1 and the right one starts at cx + 1, leaving a one-pixel
            // gap at the centre.
            case "Pause": c.Rect(cx - r + 1, cy - r, r - 1, 2 * r + 1, w); c.Rect(cx + 1, cy - r, r - 1, 2 * r + 1, w); break;
            case "Play": c.Triangle(cx - r + 1, cy - r, cx - r + 1, cy + r, cx + r, cy, w); break;
            case "Next": c.Triangle(cx - r, cy - r, cx - r, cy + r, cx, cy, w); c.Triangle(cx, cy - r, cx, cy + r, cx + r, cy, w); break;
            case "Back": c.Triangle(cx + r, cy - r, cx + r, cy + r, cx - r, cy, w); break;
            case "Home":
                c.Triangle(cx - r - 1, cy, cx + r + 1, cy, cx, cy - r, w);
                c.Rect(cx - r + 2, cy, 2 * r - 3, r + 1, w);
                // The door is cut by painting Clear over the wall, so it has to follow the wall
                // rectangle; the gear's hub below works the same way.
                c.Rect(cx - 1, cy + 2, 3, r - 1, Palette.Clear);
                break;
            case "Replay":
                c.Arc(cx, cy, r, 3, -150, 150, w);
                c.Triangle(cx - r - 2, cy - 1, cx - r + 4, cy - 1, cx - r + 1, cy + 4, w);
                break;
            case "Settings":
                c.Ellipse(cx, cy, r, r, w);
                for (int i = 0; i < 8; i++)
                {
                    double a = i * Math.PI / 4;
                    // The -1 centres a 3 by 3 tooth on a circle of radius r + 1, so the gear
                    // reaches about r + 2 from its centre.
                    c.Rect((int)Math.Round(cx + (r + 1) * Math.Cos(a)) - 1, (int)Math.Round(cy + (r + 1) * Math.Sin(a)) - 1, 3, 3, w);
                }
                c.Ellipse(cx, cy, r / 2f, r / 2f, Palette.Clear);
                break;
            case "SoundOn":
            case "SoundOff":
                c.Rect(cx - r, cy - 2, 3, 5, w);
                c.Triangle(cx - r + 2, cy, cx + 1, cy - r, cx + 1, cy + r, w);
                if (name == "SoundOn") { c.Arc(cx + 1, cy, r - 1, 1.5f, -60, 60, w); c.Arc(cx + 1, cy, r + 2, 1.5f, -60, 60, w); }
                else c.Line(cx - r, cy + r, cx + r, cy - r, Palette.Red.Light, 2);
                break;
            case "MusicOn":
            case "MusicOff":
                c.Ellipse(cx - r / 2f, cy + r - 2, 2.5f, 2, w);
                c.Ellipse(cx + r / 2f + 1, cy + r - 3, 2.5f, 2, w);
                // The right note sits one pixel higher than the left in head, stem and beam end,
                // which gives the beam its slant.
                c.Rect(cx - r / 2 + 1, cy - r, 2, 2 * r - 2, w);
                c.Rect(cx + r / 2 + 2, cy - r - 1, 2, 2 * r - 2, w);
                c.Line(cx - r / 2 + 1, cy - r, cx + r / 2 + 3, cy - r - 1, w, 2);
                if (name == "MusicOff") c.Line(cx - r, cy + r, cx + r, cy - r, Palette.Red.Light, 2);
                break;
            case "Units": Star(c, cx, cy - 1, r, Palette.Olive); c.Rect(cx - r + 1, cy + r - 2, 2 * r - 1, 3, Palette.Yellow.Mid); break;
            case "Skills": Lightning(c, cx, cy, r + 1, Palette.Yellow); break;
            case "Quests":
                c.ShadedRect(cx - r + 1, cy - r, 2 * r - 1, 2 * r + 1, Palette.Khaki);
                // The line spacing is fixed at three pixels: with r = 6 the lines fall on rows -3,
                // 0 and 3 around cy, but a small r would push the last one off the sheet.
                for (int i = 0; i < 3; i++) c.Rect(cx - r + 3, cy - r + 3 + i * 3, 2 * r - 5, 1, Palette.Wood.Dark);
                break;
            case "Shop": Coin(c, cx, cy, r); break;
            case "Library": Skull(c, cx, cy, r); break;
            case "Share":
                c.Ellipse(cx - r + 2, cy, 2.5f, 2.5f, w); c.Ellipse(cx + r - 2, cy - r + 2, 2.5f, 2.5f, w); c.Ellipse(cx + r - 2, cy + r - 2, 2.5f, 2.5f, w);
                c.Line(cx - r + 2, cy, cx + r - 2, cy - r + 2, w); c.Line(cx - r + 2, cy, cx + r - 2, cy + r - 2, w);
                break;
            case "Rate": Star(c, cx, cy, r + 1, Palette.Yellow); break;
            case "Ranking":
                // The three podium steps share the bottom row cy + r and touch without
                // overlapping. With r = 6 they are 7, 13 and 10 pixels high from left to right.
                c.ShadedRect(cx - r, cy, r - 1, r + 1, Palette.Steel); c.ShadedRect(cx - 1, cy - r, 3, 2 * r + 1, Palette.Yellow);
                c.ShadedRect(cx + 2, cy - r / 2, r - 1, r + r / 2 + 1, Palette.Wood);
                break;
            case "Gift": Gift(c, cx, cy, r); break;
            case "Lock": Padlock(c, cx, cy, r); break;
            case "Check": c.Line(cx - r, cy, cx - 1, cy + r - 1, w, 3); c.Line(cx - 1, cy + r - 1, cx + r, cy - r, w, 3); break;
            case "Plus": c.Rect(cx - r, cy - 1, 2 * r + 1, 3, w); c.Rect(cx - 1, cy - r, 3, 2 * r + 1, w); break;
            case "Video":
                c.ShadedRect(cx - r, cy - r + 2, 2 * r - 3, 2 * r - 3, Palette.Red);
                // The lens starts in the column right after the body, and its tall edge spans the
                // same rows as the body.
                c.Triangle(cx + r - 3, cy, cx + r, cy - r + 2, cx + r, cy + r - 2, Palette.Red.Mid);
                c.Triangle(cx - r + 3, cy - 3, cx - r + 3, cy + 3, cx + 1, cy, w);
                break;
            case "Freeze": c.Ellipse(cx, cy, r, r, Palette.Ice.Mid); SkillArt.Snowflake(c, cx, cy, r - 1, w); break;
            case "Mine": c.ShadedEllipse(cx, cy + 2, r, r / 2f, Palette.Olive); c.ShadedRect(cx - r / 2, cy - 2, r, 4, Palette.Gunmetal); c.Rect(cx - 1, cy - 4, 2, 2, Palette.Red.Light); break;
            case "Rocket": Plane(c, cx, cy, r); break;
        }
    }
}
