using Tarvek.Game.Content.Art.Characters;
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>
/// The story panels of the ending, each a full screen at the stage pictures' scale: the squad before the walls, the
/// last wave breaking against its rifles, the city saved at dawn, and the night of celebration the stars are
/// counted under. The characters are the battle's own figures.
/// </summary>
public static class EndingArt
{
    private const int FeetX = CharacterCanvas.FeetX, GroundY = CharacterCanvas.GroundY;

    public static void Register(ArtLibrary library)
    {
        var paints = new Func<PixelCanvas>[] { Squad, LastWave, CitySaved, Celebration };
        for (int i = 0; i < paints.Length; i++)
            library.Add(ArtPaths.EndingPanel(i + 1), new ArtEntry(paints[i], 1f / ArtScale.BackgroundPixel, ArtEntry.Centre));
    }

    /// <summary>
    /// A stage picture with its top rows filled too: in battle the top strip covers them, here the panel shows the
    /// whole sky, with stars at night and clouds by day.
    /// </summary>
    private static PixelCanvas Stage(int band)
    {
        var c = BackgroundArt.PaintStage(band);
        var random = new Random(606 + band);
        if (band == 3)
        {
            for (int i = 0; i < 30; i++) c[random.Next(BackgroundArt.Width), random.Next(BackgroundArt.SkyTop)] = Palette.Snow.Light;
            return c;
        }
        for (int i = 0; i < 4; i++)
        {
            int x = 20 + i * 80 + random.Next(30), y = 5 + random.Next(8);
            c.Ellipse(x, y, 12, 3, Palette.Snow.Light);
            c.Ellipse(x + 6, y - 2, 7, 3, Palette.White);
        }
        return c;
    }

    private static void Soldier(PixelCanvas c, string id, string state, int frame, int x, int feet) =>
        c.Blit(UnitPainter.Paint(UnitLooks.ById[id], true, state, frame), x - FeetX, feet - GroundY);

    private static void Enemy(PixelCanvas c, string id, string state, int frame, int x, int feet) =>
        c.Blit(EnemyPainter.Paint(EnemyLooks.ById[id], state, frame), x - (CharacterCanvas.Width - FeetX), feet - GroundY);

    /// <summary>The eight soldiers lined up before the town wall on a clear morning, in two ranks.</summary>
    private static PixelCanvas Squad()
    {
        var c = Stage(1);
        var ids = ArtPaths.UnitIds;
        for (int i = 0; i < 4; i++) Soldier(c, ids[4 + i], "Idle", i % 4, 84 + i * 56, 104);
        for (int i = 0; i < 4; i++) Soldier(c, ids[i], "Idle", (i + 2) % 4, 64 + i * 60, 138);
        return c;
    }

    /// <summary>Night: the squad fires from the left as every kind of enemy comes on from the right.</summary>
    private static PixelCanvas LastWave()
    {
        var c = Stage(3);
        var enemies = ArtPaths.EnemyIds;
        for (int i = 0; i < 5; i++) Enemy(c, enemies[i], "Walk", i % 6, 176 + i * 30, 100 + (i % 2) * 8);
        for (int i = 5; i < enemies.Length; i++) Enemy(c, enemies[i], "Walk", (i + 3) % 6, 190 + (i - 5) * 34, 140 + (i % 2) * 6);
        string[] squad = { "01", "04", "08", "02" };
        for (int i = 0; i < squad.Length; i++)
        {
            int x = 52 + (i % 2) * 46, feet = i < 2 ? 108 : 146;
            Soldier(c, squad[i], "Shoot", 1, x, feet);
            // A tracer on its way to the horde.
            c.Rect(x + 44 + i * 6, feet - 25, 10, 1, Palette.Yellow.Light);
        }
        return c;
    }

    /// <summary>Dawn over the town: roofs along the horizon, bunting, and the soldiers at ease before the wall.</summary>
    private static PixelCanvas CitySaved()
    {
        var c = Stage(1);
        for (int x = 40; x < BackgroundArt.Width - 10; x += 30)
        {
            int top = BackgroundArt.Horizon - 18 - (x / 30) % 2 * 4;
            c.ShadedRect(x, top, 20, BackgroundArt.Horizon - top + 2, Palette.Stone);
            c.Triangle(x - 3, top, x + 22, top, x + 10, top - 9, Palette.Red.Mid);
            c.Rect(x + 8, top + 8, 4, 6, Palette.Yellow.Light);
        }
        // Bunting strung along the wall tops.
        for (int x = 30; x < BackgroundArt.Width; x += 6)
            c.Triangle(x, 58, x + 4, 58, x + 2, 62, (x / 6) % 3 == 0 ? Palette.Red.Light : (x / 6) % 3 == 1 ? Palette.Yellow.Light : Palette.Sky.Light);
        c.Rect(30, 57, BackgroundArt.Width - 30, 1, Palette.Wood.Dark);
        string[] squad = { "03", "05", "06", "07", "01" };
        for (int i = 0; i < squad.Length; i++) Soldier(c, squad[i], "Idle", i % 4, 80 + i * 50, 132 + (i % 2) * 6);
        return c;
    }

    /// <summary>The night after: fireworks over the town and the squad watching them; the stars are counted over it.</summary>
    private static PixelCanvas Celebration()
    {
        var c = Stage(3);
        Ramp[] colours = { Palette.Yellow, Palette.Red, Palette.Gem, Palette.Energy, Palette.Magenta };
        for (int i = 0; i < fireworks.Length; i++)
        {
            var (x, y, r) = fireworks[i];
            Firework(c, x, y, r, colours[i % colours.Length]);
        }
        string[] squad = { "02", "04", "06", "08" };
        for (int i = 0; i < squad.Length; i++) Soldier(c, squad[i], "Idle", i % 4, 36 + i * 78, 150);
        return c;
    }

    /// <summary>
    /// Where the fireworks burst (centre and radius): each whole in the sky above the horizon, where the stars card
    /// covers none of it, clear of the tower and of the moon.
    /// </summary>
    private static readonly (int X, int Y, int R)[] fireworks =
    {
        (48, 22, 8), (86, 28, 10), (124, 17, 7), (158, 29, 9), (236, 23, 10), (272, 31, 8), (300, 15, 6),
    };

    private static void Firework(PixelCanvas c, int cx, int cy, int r, Ramp tone)
    {
        for (int ray = 0; ray < 12; ray++)
        {
            double a = ray * Math.PI / 6;
            for (int step = r / 3; step <= r; step++)
                c[cx + (int)Math.Round(Math.Cos(a) * step), cy + (int)Math.Round(Math.Sin(a) * step)] = step > r * 2 / 3 ? tone.Light : tone.Mid;
        }
        c[cx, cy] = Palette.White;
    }
}
