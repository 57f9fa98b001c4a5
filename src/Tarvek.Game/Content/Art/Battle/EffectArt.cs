/*
 * Paints the short battlefield animations and the still marks shown with units. Register stores a
 * function per frame or picture in the library, and nothing is drawn until an entry's function is
 * called. Each painter works out its whole picture from the frame number alone, on a fresh canvas,
 * so frames can be painted in any order. Blasts come from ExplosionPainter, and some shapes are
 * borrowed from IconPainter and SkillArt.
 */
using Tarvek.Game.Content.Art.Characters;
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Battle;

/// <summary>Battlefield effects: blasts, hit sparks, gold coins, the ice overlay and the small alerts over units.</summary>
public static class EffectArt
{
    public static void Register(ArtLibrary library)
    {
        // The same frame count goes to the library and to the painter, which divides by it to find
        // how far the blast has gone; if they differed, the sequence would stop early or run past
        // its end.
        library.AddFrames(ArtPaths.Explosion, ArtPaths.ExplosionFrames, f => ArtEntry.Battle(() => ExplosionPainter.Paint(48, f, ArtPaths.ExplosionFrames)));
        library.AddFrames(ArtPaths.BulletHit, ArtPaths.BulletHitFrames, f => ArtEntry.Battle(() => Hit(f)));
        library.AddFrames(ArtPaths.GoldCoin, ArtPaths.GoldCoinFrames, f => ArtEntry.Battle(() => Coin(f)));
        library.AddFrames(ArtPaths.StarBurst, ArtPaths.StarBurstFrames, f => ArtEntry.Interface(() => StarBurst(f)));
        library.AddFrames(ArtPaths.Enemy05Rocks, ArtPaths.Enemy05RockFrames, f => ArtEntry.Battle(() => Rocks(f)));
        library.AddFrames(ArtPaths.Enemy09Wifi, ArtPaths.Enemy09WifiFrames, f => ArtEntry.Battle(() => Signal(f)));
        // Pivots at the feet, not the centre, because the overlay uses the character canvas: with
        // the same pivot and scale it lines up with a figure facing right at the same point.
        library.Add(ArtPaths.FreezeOverlay, new ArtEntry(FreezeOverlay, ArtScale.BattlePixelsPerUnit, CharacterCanvas.FeetPivot(false)));
        library.Add(ArtPaths.NoFreeze, ArtEntry.Battle(NoFreeze));
        library.Add(ArtPaths.Critical, ArtEntry.Battle(Critical));
        library.Add(ArtPaths.ReloadAlert, ArtEntry.Battle(ReloadAlert));
        library.Add(ArtPaths.UpgradeAlert, ArtEntry.Battle(UpgradeAlert));
    }

    private static PixelCanvas Hit(int frame)
    {
        var c = new PixelCanvas(16, 16);
        int reach = 2 + frame * 2;
        // Sparks cool as they fly out: white in frames 0 and 1, light fire in 2 and 3, then mid
        // fire. They also shrink to single pixels from frame 3.
        byte tone = frame < 2 ? Palette.White : frame < 4 ? Palette.Fire.Light : Palette.Fire.Mid;
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4;
            int x = (int)Math.Round(8 + reach * Math.Cos(a)), y = (int)Math.Round(8 + reach * Math.Sin(a));
            c.Rect(x, y, frame < 3 ? 2 : 1, frame < 3 ? 2 : 1, tone);
        }
        // The core's radius is 2.5, then 1.5; the frame check also keeps it from going negative
        // later.
        if (frame < 2) c.Ellipse(8, 8, 2.5f - frame, 2.5f - frame, Palette.Fire.Light);
        return c;
    }

    /// <summary>A gold coin turning about its upright axis.</summary>
    public static PixelCanvas Coin(int frame)
    {
        var c = new PixelCanvas(12, 12);
        // The angle covers half a turn over the sequence. Since the sign is dropped, the frame
        // after the last would equal frame 0, so the coin loops without a jump.
        float width = 5.5f * MathF.Abs(MathF.Cos(frame * MathF.PI / ArtPaths.GoldCoinFrames));
        // Edge on, the half-width falls to 0, so it is held at 1 to keep a thin coin visible.
        c.ShadedEllipse(6, 6, Math.Max(width, 1), 5.5f, Palette.Yellow);
        // The mark is always two pixels wide, so it is left out once the coin is too narrow to
        // carry it.
        if (width > 3) c.Rect(5, 3, 2, 6, Palette.Yellow.Dark);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas StarBurst(int frame)
    {
        var c = new PixelCanvas(40, 40);
        float reach = 4 + frame * 2.2f;
        for (int i = 0; i < 6; i++)
        {
            // The six stars sit 60 degrees apart, and the extra 0.15 radians per frame twists the
            // ring as it widens.
            double a = i * Math.PI / 3 + frame * 0.15;
            int x = (int)(20 + reach * Math.Cos(a)), y = (int)(20 + reach * Math.Sin(a));
            // The last frame draws no ring, and the centre star below stops after frame 2, so a
            // sequence of four or more frames ends on an empty picture.
            if (frame < ArtPaths.StarBurstFrames - 1) Interface.IconPainter.Star(c, x, y, frame < 5 ? 3 : 2, Palette.Yellow);
        }
        if (frame < 3) Interface.IconPainter.Star(c, 20, 20, 6 - frame, Palette.Yellow);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>Thrown rocks tumbling along the lane, breaking into dust at the end.</summary>
    private static PixelCanvas Rocks(int frame)
    {
        var c = new PixelCanvas(24, 20);
        if (frame < 4)
        {
            var rock = new PixelCanvas(24, 20);
            rock.ShadedEllipse(12, 10, 6, 5, Palette.Stone);
            rock.Rect(10, 8, 2, 1, Palette.Stone.Dark);
            rock.Rect(14, 12, 2, 1, Palette.Stone.Dark);
            // Quarter turns about the rock's own centre: 0, 90, 180 and 270 degrees in frames 0 to
            // 3. The dust speck is set after turning, so it stays on row 16 and slides right
            // instead of circling with the rock.
            c = rock.Rotated(frame * 90, 12, 10);
            c[3 + frame, 16] = Palette.Stone.Light;
        }
        else
        {
            int spread = frame == 4 ? 4 : 7;
            // Offsets are halved vertically to keep the debris low and wide: with spread 4 the
            // first piece lands at (8, 12) and the last at (16, 14).
            foreach (var (dx, dy) in new[] { (-1, 0), (1, -1), (0, 1), (1, 1) })
                c.ShadedEllipse(12 + dx * spread, 12 + dy * spread / 2f, 2.5f, 2, Palette.Stone);
            c.Ellipse(12, 14, spread + 2, 2, Palette.Stone.Light);
        }
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>The jammer's signal: three arcs that light up one after another, pointing at the town.</summary>
    private static PixelCanvas Signal(int frame)
    {
        var c = new PixelCanvas(24, 24);
        c.Ellipse(18, 18, 2, 2, Palette.Ice.Light);
        for (int ring = 0; ring < 3; ring++)
        {
            // Each step lasts two frames and the cycle ten: no arc lit, then one, then two, then
            // all three for two steps. Frame 5 gives step 2, which lights rings 0 and 1.
            bool lit = (frame / 2) % 5 > ring;
            c.Arc(18, 18, 7 + ring * 5, 2, 100, 170, lit ? Palette.Ice.Light : Palette.Teal.Dark);
        }
        if (frame % 2 == 1) c[18, 18] = Palette.White;
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas FreezeOverlay()
    {
        var c = new PixelCanvas(CharacterCanvas.Width, CharacterCanvas.Height);
        // With the feet at column 26 and the ground at 52, the block starts at (16, 16) and covers
        // 22 columns down to row 50, where the lower edge line is drawn.
        int x = CharacterCanvas.FeetX - 10, top = CharacterCanvas.GroundY - 36;
        c.Rect(x, top, 22, 35, Palette.IceGlass);
        c.Triangle(x, top, x + 8, top, x + 3, top - 5, Palette.IceGlass);
        c.Triangle(x + 12, top, x + 21, top, x + 18, top - 4, Palette.IceGlass);
        c.Line(x + 2, top + 3, x + 6, top + 12, Palette.IceGlassEdge);
        c.Line(x + 16, top + 18, x + 19, top + 25, Palette.IceGlassEdge);
        c.Rect(x, CharacterCanvas.GroundY - 2, 22, 1, Palette.IceGlassEdge);
        return c;
    }

    private static PixelCanvas NoFreeze()
    {
        var c = new PixelCanvas(18, 18);
        c.Ellipse(9, 9, 8, 8, Palette.Snow.Light);
        SkillArt.Snowflake(c, 9, 9, 5, Palette.Ice.Mid);
        // The red ring and slash come after the snowflake so that they cross over it.
        c.Arc(9, 9, 8.5f, 2, -180, 180, Palette.Red.Mid);
        c.Line(3, 3, 14, 14, Palette.Red.Mid, 2);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas Critical()
    {
        var c = new PixelCanvas(20, 20);
        Interface.IconPainter.Burst(c, 10, 10, 9, Palette.Fire);
        PixelFont.Write(c, "!", 8, 6, 1, Palette.White, Palette.White);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas ReloadAlert()
    {
        var c = new PixelCanvas(16, 18);
        c.ShadedRect(1, 1, 14, 12, Palette.Snow);
        // The tail's base is on row 13, directly under the bubble's last row, so the two join into
        // one shape before outlining.
        c.Triangle(5, 13, 10, 13, 6, 16, Palette.Snow.Mid);
        c.ShadedRect(6, 3, 4, 8, Palette.Gunmetal);
        c.Rect(6, 3, 4, 1, Palette.Yellow.Mid);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas UpgradeAlert()
    {
        var c = new PixelCanvas(14, 16);
        c.Triangle(0, 7, 13, 7, 6, 0, Palette.Energy.Mid);
        // The shaft begins on the arrowhead's base row, 7, which leaves no gap between them.
        c.ShadedRect(4, 7, 6, 7, Palette.Energy);
        c.Rect(5, 2, 3, 2, Palette.Energy.Light);
        c.Outline(Palette.Outline);
        return c;
    }
}
