using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>
/// The stage pictures, one per band of levels (a green morning, a dry dusk, a ruined night), and the menu pictures.
/// 320 × 180 art pixels fill the 1280 × 720 design screen at four design pixels each. The sky keeps to the top
/// quarter so the lanes lie on open ground, and the town the player defends stands at the left edge.
/// </summary>
public static class BackgroundArt
{
    public const int Width = 320, Height = 180, Horizon = 44;
    /// <summary>
    /// The rows the battle's top strip covers. The sky above them is plain, and the sun, the moon, the stars and the
    /// ruins keep below them, so nothing of a stage peeks round the strip or hides behind it.
    /// </summary>
    public const int SkyTop = 18;
    /// <summary>The town wall's width: the battle's cards start right of it.</summary>
    public const int TownWidth = 28;
    /// <summary>The sun or moon: left of the new-enemy alert, which hangs under the right end of the top strip.</summary>
    public const int LightX = 196, LightY = 30, LightRadius = 11;

    private sealed record Stage(Ramp Sky, Ramp Hills, Ramp Ground, Ramp Detail, int Seed, bool Night, bool Sun);

    private static readonly Stage[] stages =
    {
        new(Palette.Sky, Palette.Grass, Palette.Grass, Palette.Rot, 101, Night: false, Sun: true),
        new(Palette.Dusk, Palette.Wood, Palette.Khaki, Palette.Orange, 202, Night: false, Sun: true),
        new(Palette.Night, Palette.Ash, Palette.Stone, Palette.Ash, 303, Night: true, Sun: false),
    };

    public static void Register(ArtLibrary library)
    {
        var entry = (Func<PixelCanvas> paint) => new ArtEntry(paint, 1f / ArtScale.BackgroundPixel, ArtEntry.Centre);
        for (int band = 1; band <= stages.Length; band++)
        {
            var stage = stages[band - 1];
            library.Add(ArtPaths.StageBackground(band), entry(() => Paint(stage)));
        }
        library.Add(ArtPaths.TitleBackground, entry(() => Paint(stages[0] with { Seed = 404 })));
        library.Add(ArtPaths.MenuBackground, entry(Menu));
    }

    /// <summary>A fresh copy of the stage picture of a band of levels (1 to 3), for pictures that paint over it.</summary>
    public static PixelCanvas PaintStage(int band) => Paint(stages[Math.Clamp(band, 1, stages.Length) - 1]);

    private static PixelCanvas Paint(Stage s)
    {
        var c = new PixelCanvas(Width, Height);
        var random = new Random(s.Seed);
        for (int y = 0; y < Horizon; y++)
            c.Rect(0, y, Width, 1, y < Horizon / 3 ? s.Sky.Dark : y < Horizon * 2 / 3 ? s.Sky.Mid : s.Sky.Light);
        if (s.Night)
        {
            for (int i = 0; i < 40; i++) c[random.Next(Width), SkyTop + random.Next(Horizon - 8 - SkyTop)] = Palette.Snow.Light;
            Crescent(c, LightX, LightY - 5, 6);
        }
        if (s.Sun)
        {
            // The stage picture is the bottom layer, so it stays opaque: a pale halo instead of a translucent glow.
            c.Ellipse(LightX, LightY, LightRadius, LightRadius, s.Sky.Light);
            c.Ellipse(LightX, LightY, 8, 8, Palette.Yellow.Light);
            c.Ellipse(LightX + 1, LightY + 1, 6, 6, Palette.White);
        }
        for (int x = 0; x < Width; x += 2)
        {
            int hill = (int)(8 + 5 * Math.Sin(x * 0.03 + s.Seed) + 3 * Math.Sin(x * 0.11));
            c.Rect(x, Horizon - hill, 2, hill, s.Hills.Dark);
        }
        if (s.Night) Ruins(c, random, s.Hills);
        c.Rect(0, Horizon, Width, Height - Horizon, s.Ground.Mid);
        for (int y = Horizon; y < Horizon + 4; y++) c.Rect(0, y, Width, 1, s.Ground.Dark);
        for (int i = 0; i < 900; i++)
        {
            int x = random.Next(Width), y = random.Next(Horizon + 4, Height);
            c[x, y] = random.Next(3) == 0 ? s.Ground.Light : s.Ground.Dark;
        }
        for (int i = 0; i < 70; i++)
        {
            int x = random.Next(Width), y = random.Next(Horizon + 8, Height - 2);
            c[x, y] = s.Detail.Light; c[x - 1, y + 1] = s.Detail.Mid; c[x + 1, y + 1] = s.Detail.Mid;
        }
        for (int i = 0; i < 14; i++)
        {
            int x = random.Next(40, Width), y = random.Next(Horizon + 6, Height - 4);
            c.ShadedEllipse(x, y, 2.5f, 1.5f, Palette.Stone);
        }
        TownArt.Paint(c, s.Night);
        return c;
    }

    /// <summary>A waxing moon: the disc less a shifted one, so the sky behind shows through whatever its band.</summary>
    private static void Crescent(PixelCanvas c, int cx, int cy, int r)
    {
        for (int y = -r; y <= r; y++)
            for (int x = -r; x <= r; x++)
            {
                int sx = x - 3, sy = y + 2;
                if (x * x + y * y <= r * r && sx * sx + sy * sy > (r - 2) * (r - 2)) c[cx + x, cy + y] = Palette.Snow.Light;
            }
    }

    private static void Ruins(PixelCanvas c, Random random, Ramp tone)
    {
        for (int x = 40; x < Width; x += 22 + random.Next(16))
        {
            int h = Math.Min(10 + random.Next(18), Horizon - SkyTop - 2), w = 10 + random.Next(10);
            // The moon keeps a clear patch of sky; the ruins stand either side of it.
            if (x + w >= LightX - LightRadius && x <= LightX + LightRadius) continue;
            c.Rect(x, Horizon - h, w, h, tone.Dark);
            for (int i = 0; i < 3; i++) c.Rect(x + 2 + i * 3, Horizon - h + 3 + random.Next(6), 1, 2, random.Next(3) == 0 ? Palette.Yellow.Mid : Palette.Night.Dark);
            c.Rect(x + w - 3, Horizon - h - 2, 3, 2, tone.Dark);
        }
    }

    /// <summary>One even navy tone with diagonal stripes, framed by equal dark bands at the top and the bottom.</summary>
    private static PixelCanvas Menu()
    {
        const int band = 10;
        var c = new PixelCanvas(Width, Height);
        c.Rect(0, 0, Width, Height, Palette.Navy.Dark);
        for (int d = -Height; d < Width; d += 24) c.Line(d, Height, d + Height, 0, Palette.Navy.Mid, 3);
        c.Rect(0, 0, Width, band, Palette.Night.Dark);
        c.Rect(0, Height - band, Width, band, Palette.Night.Dark);
        return c;
    }
}
