using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>
/// The home map: open country seen from above, greener near the town at the left and wilder further out, with the
/// road that runs through every level's place and a paved stop at each. Two design pixels per art pixel.
/// </summary>
public static class LevelMapArt
{
    private const int Scale = ArtScale.InterfacePixel;
    private static readonly Ramp[] grounds = { Palette.Grass, Palette.Khaki, Palette.Ash };

    public static void Register(ArtLibrary library) => library.Add(ArtPaths.LevelMap, ArtEntry.Interface(Paint));

    private static PixelCanvas Paint()
    {
        int width = (int)(LevelMapLayout.MapWidth / Scale), height = LevelMapLayout.WindowHeight / Scale;
        var c = new PixelCanvas(width, height);
        var random = new Random(515);
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++) c[x, y] = GroundAt(x, width, y).Mid;
        for (int i = 0; i < width * 3; i++)
        {
            int x = random.Next(width), y = random.Next(height);
            var ground = GroundAt(x, width, y);
            c[x, y] = random.Next(3) == 0 ? ground.Light : ground.Dark;
        }
        Road(c);
        for (int i = 0; i < width / 9; i++) Tree(c, random, width, height);
        for (int n = 1; n <= LevelMapLayout.Slots; n++)
        {
            var (x, y) = ToCanvas(n, height);
            c.ShadedEllipse(x, y, 12, 11, Palette.Stone);
            c.Ellipse(x, y + 1, 9, 8, Palette.Stone.Mid);
        }
        Town(c, height);
        return c;
    }

    /// <summary>
    /// The land changes with the stages of the game, in three bands along the road; each border wanders a little
    /// from top to bottom and is frayed by a few stray patches, so one band runs into the next.
    /// </summary>
    private static Ramp GroundAt(int x, int width, int y = 0)
    {
        int shifted = x + (int)(9 * Math.Sin(y * 0.09) + 5 * Math.Sin(y * 0.23 + x * 0.05) + (Hash(x, y) % 7 == 0 ? 4 : 0));
        return grounds[Math.Clamp(shifted * grounds.Length / width, 0, grounds.Length - 1)];
    }

    private static int Hash(int x, int y) => (x * 73856093) ^ (y * 19349663) & int.MaxValue;

    private static (int x, int y) ToCanvas(int level, int height)
    {
        var slot = LevelMapLayout.Slot(level);
        return ((int)((slot.X - LevelMapLayout.MapLeft) / Scale), (int)(height / 2f - slot.Y / Scale));
    }

    private static void Road(PixelCanvas c)
    {
        var (px, py) = (0, ToCanvas(1, c.Height).y);
        for (int n = 1; n <= LevelMapLayout.Slots; n++)
        {
            var (x, y) = ToCanvas(n, c.Height);
            c.Line(px, py, x, y, Palette.Wood.Dark, 11);
            c.Line(px, py, x, y, Palette.Khaki.Light, 7);
            (px, py) = (x, y);
        }
    }

    /// <summary>A round tree top with its shadow, kept off the road and the stops.</summary>
    private static void Tree(PixelCanvas c, Random random, int width, int height)
    {
        int x = random.Next(width), y = random.Next(8, height - 8);
        for (int n = 1; n <= LevelMapLayout.Slots; n++)
        {
            var (sx, sy) = ToCanvas(n, height);
            if (Math.Abs(sx - x) < 44 && Math.Abs(sy - y) < 34) return;
        }
        float r = 5 + random.Next(4);
        var leaves = x < width / 3 ? Palette.Grass : x < width * 2 / 3 ? Palette.Olive : Palette.Stone;
        c.Ellipse(x + 2, y + 3, r, r * 0.8f, Palette.Shade);
        c.ShadedEllipse(x, y, r, r, leaves);
    }

    /// <summary>The town's wall where the road begins.</summary>
    private static void Town(PixelCanvas c, int height)
    {
        c.ShadedRect(0, 0, 10, height, Palette.Stone);
        for (int y = 4; y < height; y += 30)
        {
            c.ShadedRect(0, y, 16, 14, Palette.Stone);
            c.Rect(5, y + 5, 4, 6, Palette.Night.Dark);
        }
        c.Rect(10, 0, 1, height, Palette.Outline);
    }
}
