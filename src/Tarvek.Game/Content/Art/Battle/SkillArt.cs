using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Battle;

/// <summary>The pictures the three skills show on the battlefield: the mine, the frost ring, the air strike.</summary>
public static class SkillArt
{
    /// <summary>Frames of the mine sitting armed before it blows (the rest of its folder is the blast).</summary>
    public const int MineArmedFrames = 20;
    /// <summary>Frames of the rocket in flight, then one impact flash; the rest of its folder is the blast.</summary>
    public const int RocketFlightFrames = 4;

    /// <summary>Art pixels per local unit of the frost ring: 64 pixels span 2 units, so at scale R it covers radius R.</summary>
    public const float FreezePixelsPerUnit = 32f;

    public static void Register(ArtLibrary library)
    {
        library.AddFrames(ArtPaths.Skill01Animation, ArtPaths.Skill01Frames, frame => ArtEntry.Battle(() => frame < MineArmedFrames
            ? Mine(frame)
            : ExplosionPainter.Paint(40, frame - MineArmedFrames, ArtPaths.Skill01Frames - MineArmedFrames, seed: 11)));
        library.Add(ArtPaths.Skill02Freeze, new ArtEntry(FrostRing, FreezePixelsPerUnit, ArtEntry.Centre));
        library.AddFrames(ArtPaths.Skill03Animation, ArtPaths.Skill03Frames, frame => ArtEntry.Battle(() => frame < RocketFlightFrames
            ? Rocket(frame)
            : frame == RocketFlightFrames
                ? ExplosionPainter.Paint(36, 0, 2, seed: 5)
                : ExplosionPainter.Paint(36, frame - RocketFlightFrames - 1, ArtPaths.Skill03Frames - RocketFlightFrames - 1, seed: 5)));
        library.Add(ArtPaths.Skill03Airplane, ArtEntry.Battle(Airplane));
        library.Add(ArtPaths.Skill03Target, ArtEntry.Battle(Target));
    }

    /// <summary>A landmine with a lamp that blinks once every five frames.</summary>
    public static PixelCanvas Mine(int frame)
    {
        var c = new PixelCanvas(20, 12);
        c.ShadedEllipse(10, 8, 9, 3.5f, Palette.Olive);
        c.ShadedRect(6, 3, 8, 4, Palette.Gunmetal);
        c.Rect(7, 3, 6, 1, Palette.Steel.Light);
        bool lit = frame % 5 < 2;
        c.Rect(9, 1, 2, 2, lit ? Palette.Red.Light : Palette.Red.Dark);
        c.Outline(Palette.Outline);
        if (lit) { c[8, 0] = Palette.Glow; c[11, 0] = Palette.Glow; }
        return c;
    }

    private static PixelCanvas FrostRing()
    {
        var c = new PixelCanvas(64, 64);
        c.Ellipse(32, 32, 31.5f, 31.5f, Palette.IceGlass);
        c.Arc(32, 32, 31.5f, 2, -180, 180, Palette.IceGlassEdge);
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4;
            int x = (int)(32 + 22 * Math.Cos(a)), y = (int)(32 + 22 * Math.Sin(a));
            Snowflake(c, x, y, 3, Palette.White);
        }
        Snowflake(c, 32, 32, 6, Palette.White);
        return c;
    }

    /// <summary>Six spokes around (x, y), <paramref name="arm"/> pixels long.</summary>
    public static void Snowflake(PixelCanvas c, int x, int y, int arm, byte colour)
    {
        c.Line(x - arm, y, x + arm, y, colour);
        c.Line(x - arm / 2, y - arm, x + arm / 2, y + arm, colour);
        c.Line(x + arm / 2, y - arm, x - arm / 2, y + arm, colour);
    }

    /// <summary>A rocket diving down to the right, its exhaust flickering.</summary>
    public static PixelCanvas Rocket(int frame)
    {
        var c = new PixelCanvas(16, 24);
        c.ShadedRect(6, 6, 5, 11, Palette.Steel);
        c.Triangle(6, 17, 10, 17, 8, 21, Palette.Red.Mid);
        c.Triangle(5, 6, 6, 3, 6, 9, Palette.Gunmetal.Mid);
        c.Triangle(11, 6, 10, 3, 10, 9, Palette.Gunmetal.Mid);
        c.Rect(6, 12, 5, 1, Palette.Yellow.Mid);
        int flame = 3 + frame % 2 * 2;
        c.Triangle(6, 5, 10, 5, 8, 5 - flame, Palette.Fire.Mid);
        c.Rect(7, 3, 3, 2, Palette.Fire.Light);
        c.Outline(Palette.Outline);
        return c.Rotated(25, 8, 12);
    }

    private static PixelCanvas Airplane()
    {
        var c = new PixelCanvas(52, 22);
        c.ShadedEllipse(25, 11, 20, 4.5f, Palette.Olive);
        c.Triangle(38, 8, 47, 11, 38, 14, Palette.Olive.Mid);
        c.Rect(44, 8, 4, 6, Palette.Gunmetal.Mid);
        c.ShadedRect(18, 5, 12, 3, Palette.Olive);
        c.ShadedRect(20, 13, 12, 4, Palette.Olive);
        c.Triangle(3, 4, 9, 10, 3, 10, Palette.Olive.Dark);
        c.Rect(30, 8, 5, 2, Palette.Sky.Light);
        c.Ellipse(14, 11, 2, 2, Palette.Red.Mid);
        c.Ellipse(14, 11, 1, 1, Palette.White);
        c.Rect(23, 16, 4, 2, Palette.Gunmetal.Mid);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>The strip where rockets will fall: red corner brackets and a crosshair, stretched by the skill's range.</summary>
    private static PixelCanvas Target()
    {
        var c = new PixelCanvas(40, 16);
        byte red = Palette.Red.Light;
        c.Rect(1, 1, 38, 14, Palette.Shade);
        c.Rect(0, 0, 5, 1, red); c.Rect(0, 0, 1, 5, red);
        c.Rect(35, 0, 5, 1, red); c.Rect(39, 0, 1, 5, red);
        c.Rect(0, 15, 5, 1, red); c.Rect(0, 11, 1, 5, red);
        c.Rect(35, 15, 5, 1, red); c.Rect(39, 11, 1, 5, red);
        c.Arc(20, 8, 5, 1, -180, 180, red);
        c.Rect(20, 3, 1, 11, red);
        c.Rect(14, 8, 13, 1, red);
        return c;
    }
}
