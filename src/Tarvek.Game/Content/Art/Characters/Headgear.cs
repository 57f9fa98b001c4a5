/*
 * Draws one piece of headgear over a head that is already on the canvas, so it must be called
 * after the head. Paint turns the head's centre and radius into whole-pixel edges, and the case
 * for each kind places its shapes from those edges. Helmets go through Dome, which keeps the lower
 * face free; the other kinds draw directly. An upgrade adds or recolours small details, but only
 * for some kinds, and None leaves the canvas as it was.
 */
using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art.Characters;

public enum HeadgearKind
{
    None, RoundHelmet, GasMask, Hood, CapGoggles, Bandana, CowboyHat, VisorHelmet, Headset, SteelPot, Hair,
    Headphones, IceShards, HornedHelmet,
}

/// <summary>What sits on a head, drawn over a head of radius r centred at (cx, cy), facing right.</summary>
public static class Headgear
{
    public static void Paint(PixelCanvas c, HeadgearKind kind, float cx, float cy, float r, Ramp colour, Ramp skin, bool upgraded)
    {
        // Rounded outwards so that the edges take in the whole head: cx 30 with r 4.5 gives left
        // 25 and right 35, the same as r 5. Both edges are inclusive, so the head's width is right
        // - left + 1.
        int top = (int)MathF.Floor(cy - r), left = (int)MathF.Floor(cx - r), right = (int)MathF.Ceiling(cx + r);
        int mid = (int)cy;
        var trim = Palette.Yellow;
        switch (kind)
        {
            case HeadgearKind.RoundHelmet:
                Dome(c, cx, cy - 1, r + 1, r, colour, mid - 1);
                // The brim hides the cut edge on the dome's last row and sticks out one pixel on
                // either side, hence the + 3.
                c.Rect(left - 1, mid - 1, right - left + 3, 1, colour.Dark);
                if (upgraded) { c.Rect(left + 1, top - 1, right - left - 1, 1, trim.Mid); c.Rect((int)cx - 1, top - 3, 2, 2, Palette.Red.Mid); }
                break;
            case HeadgearKind.GasMask:
                c.ShadedEllipse(cx, cy, r + 1, r + 1, colour);
                // The mask covers the whole face, so the lens and the filter have to be drawn
                // after it.
                c.Rect((int)cx + 1, mid - 2, 3, 2, Palette.Sky.Light);
                c[(int)cx + 1, mid - 2] = Palette.White;
                c.ShadedRect((int)cx + 2, mid + 1, 4, 3, Palette.Gunmetal);
                if (upgraded) c.Rect(left, top, right - left + 1, 1, trim.Mid);
                break;
            case HeadgearKind.Hood:
                c.ShadedEllipse(cx - 0.5f, cy - 0.5f, r + 1.5f, r + 1, colour);
                // The hood ellipse covers the entire head, so a smaller skin ellipse, shifted
                // towards the front, puts the face back, and the dark pixel after it restores the
                // eye.
                c.ShadedEllipse(cx + 1.5f, cy + 0.5f, r - 1.5f, r - 1.5f, skin);
                c[(int)(cx + r * 0.45f) + 1, mid] = Palette.Outline;
                for (int i = left - 1; i <= right; i += 3) c[i, top - 1] = colour.Light;
                if (upgraded) { c.Rect(left - 1, mid + 1, 3, 2, trim.Mid); c[left - 2, top] = colour.Mid; }
                break;
            case HeadgearKind.CapGoggles:
                c.ShadedRect(left, top - 1, right - left + 1, 4, colour);
                // The peak starts inside the cap and ends at right + 2, so it juts out on the side
                // the head faces.
                c.Rect(right - 1, top + 2, 4, 1, colour.Dark);
                c.Rect(left, top + 3, right - left + 1, 1, Palette.Gunmetal.Mid);
                c.Rect(right - 3, top + 2, 2, 2, Palette.Sky.Light);
                if (upgraded) c.Rect(left + 1, top, 3, 1, trim.Light);
                break;
            case HeadgearKind.Bandana:
                c.Rect(left, top + 1, right - left + 1, 3, colour.Mid);
                c.Rect(left, top + 3, right - left + 1, 1, colour.Dark);
                c.Line(left - 1, top + 2, left - 4, top + 5, colour.Dark, 2);
                c.Rect(left + 1, top - 1, right - left - 1, 2, Palette.Wood.Dark);
                if (upgraded) { c[(int)cx, top + 2] = trim.Light; c[(int)cx + 2, top + 2] = trim.Light; }
                break;
            case HeadgearKind.CowboyHat:
                c.Rect(left - 3, top + 2, right - left + 7, 2, colour.Dark);
                c.ShadedRect(left + 1, top - 2, right - left - 1, 5, colour);
                c.Rect(left + 1, top + 1, right - left - 1, 1, upgraded ? trim.Mid : Palette.Red.Dark);
                break;
            case HeadgearKind.VisorHelmet:
                c.ShadedEllipse(cx, cy - 0.5f, r + 1.5f, r + 1, colour);
                c.Rect((int)cx, mid - 2, (int)r + 2, 3, Palette.Gunmetal.Dark);
                c.Rect((int)cx + 1, mid - 2, 2, 1, Palette.Sky.Light);
                if (upgraded) { c.Rect((int)cx - 1, top - 3, 2, 3, trim.Mid); c.Rect(left, mid, 2, 2, trim.Dark); }
                break;
            case HeadgearKind.Headset:
                c.Rect(left, top - 1, right - left + 1, 3, Palette.Wood.Dark);
                c.Rect(left + 1, mid - 1, 3, 4, colour.Mid);
                c.Rect(left + 1, top - 2, 2, 1, colour.Dark);
                c.Line(left + 2, top - 2, left, top - 7, Palette.Steel.Mid);
                c[left, top - 8] = upgraded ? trim.Light : Palette.Red.Light;
                c.Rect(right - 2, mid - 2, 3, 2, Palette.Ice.Light);
                break;
            case HeadgearKind.SteelPot:
                // Sits one row higher than the round helmet and is slightly flatter, with the cut
                // at mid - 2 to match, so more of the face shows.
                Dome(c, cx, cy - 2, r + 1, r - 0.5f, colour, mid - 2);
                c.Rect(left - 1, mid - 2, right - left + 3, 1, colour.Dark);
                break;
            case HeadgearKind.Hair:
                c.Rect(left, top - 1, right - left, 3, colour.Mid);
                c.Rect(left - 1, top + 1, 3, 4, colour.Mid);
                for (int i = left; i < right; i += 2) c[i, top - 2] = colour.Dark;
                break;
            case HeadgearKind.IceShards:
                // The number and spacing of shards are fixed, so the crown reaches from left - 1
                // to left + 11 whatever the radius. That fits a head of radius 5, which spans left
                // to left + 10; another radius would need other numbers.
                for (int i = 0; i < 4; i++)
                {
                    int sx = left + i * 3;
                    // Odd shards are two pixels taller and lean one to the right: tips lie at top
                    // - 3 for i = 0 and 2, and at top - 5 for i = 1 and 3.
                    c.Triangle(sx - 1, top + 2, sx + 2, top + 2, sx + (i % 2), top - 3 - (i % 2) * 2, colour.Light);
                    c[sx, top + 1] = colour.Mid;
                }
                break;
            case HeadgearKind.HornedHelmet:
                Dome(c, cx, cy - 1, r + 1, r, colour, mid - 1);
                c.Rect(left - 1, mid - 1, right - left + 3, 1, colour.Dark);
                c.Rect((int)cx, mid - 1, 2, 3, colour.Mid);
                // The horns come after the dome and brim so that their roots overlap the helmet.
                // Their tips end five rows above the head and three columns beyond it, so the
                // canvas needs that much room.
                c.Triangle(left - 1, top + 2, left + 2, top + 1, left - 3, top - 5, Palette.Snow.Light);
                c.Triangle(right - 2, top + 1, right + 1, top + 2, right + 3, top - 5, Palette.Snow.Mid);
                break;
            case HeadgearKind.Headphones:
                c.Arc(cx - 0.5f, cy, r + 1.5f, 1.5f, 20, 160, colour.Dark);
                c.ShadedRect((int)cx - 2, mid - 1, 3, 4, colour);
                break;
        }
    }

    // A helmet is the top of an ellipse: only the rows down to the brim, so the face below stays visible.
    private static void Dome(PixelCanvas c, float cx, float cy, float rx, float ry, Ramp colour, int lastRow)
    {
        // A full-size scratch canvas lets the ellipse use the same coordinates as the target and
        // be shaded as a whole before it is cut.
        var dome = new PixelCanvas(c.Width, c.Height);
        dome.ShadedEllipse(cx, cy, rx, ry, colour);
        // Rows past lastRow are dropped, and the height check guards against a brim below the
        // canvas. Pixels the ellipse left unset are skipped, so whatever lies around the dome is
        // kept; a negative lastRow copies nothing.
        for (int j = 0; j <= lastRow && j < c.Height; j++)
            for (int i = 0; i < c.Width; i++)
                if (dome.IsSet(i, j)) c[i, j] = dome[i, j];
    }
}
