using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>
/// The town the player defends, along the left edge of every stage: a brick curtain wall with a crenellated walk,
/// a tall roofed keep hung with the town's banner, a flag tower, a gate and a round bastion, so it reads as a castle
/// rather than a stack of blocks. It keeps to <see cref="BackgroundArt.TownWidth"/> and below the top strip.
/// </summary>
internal static class TownArt
{
    private const int WallWidth = 20, WallTop = BackgroundArt.Horizon - 14, KeepTop = BackgroundArt.SkyTop + 16;
    private const int FlagTowerTop = 92, GateTop = 122, BastionTop = 150;

    public static void Paint(PixelCanvas c, bool night)
    {
        Wall(c);
        Tower(c, KeepTop, 26, night);
        Roof(c, KeepTop);
        Banner(c, KeepTop + 14);
        Tower(c, FlagTowerTop, 18, night);
        Flag(c, FlagTowerTop);
        Gate(c);
        Tower(c, BastionTop, BackgroundArt.Height - BastionTop, night);
    }

    private static void Wall(PixelCanvas c)
    {
        c.ShadedRect(0, WallTop, WallWidth, BackgroundArt.Height - WallTop, Palette.Stone);
        Bricks(c, 0, WallTop + 2, WallWidth - 1, BackgroundArt.Height - WallTop - 2);
        for (int x = 0; x < WallWidth; x += 5) c.ShadedRect(x, WallTop - 3, 3, 3, Palette.Stone);
        c.Rect(WallWidth, WallTop - 3, 1, BackgroundArt.Height - WallTop + 3, Palette.Outline);
    }

    /// <summary>A stone tower as wide as the town, crenellated, with a lit slit window at night.</summary>
    private static void Tower(PixelCanvas c, int top, int height, bool night)
    {
        int width = BackgroundArt.TownWidth;
        c.ShadedRect(0, top, width, height, Palette.Stone);
        Bricks(c, 0, top + 2, width - 1, height - 2);
        for (int x = 0; x < width; x += 6) c.ShadedRect(x, top - 3, 4, 3, Palette.Stone);
        c.Rect(width, top - 3, 1, height + 3, Palette.Outline);
        c.Rect(0, top + height - 1, width + 1, 1, Palette.Outline);
        c.Rect(width - 9, top + 5, 3, 6, Palette.Night.Dark);
        if (night) c.Rect(width - 8, top + 6, 1, 4, Palette.Yellow.Light);
    }

    private static void Bricks(PixelCanvas c, int x, int y, int w, int h)
    {
        for (int row = 0; row * 4 < h; row++)
        {
            int by = y + row * 4;
            c.Rect(x, by, w, 1, Palette.Stone.Dark);
            for (int bx = x + (row % 2) * 4; bx < x + w; bx += 8) c.Rect(bx, by + 1, 1, Math.Min(3, y + h - by - 1), Palette.Stone.Dark);
        }
    }

    /// <summary>The keep's pointed red roof over its crenels.</summary>
    private static void Roof(PixelCanvas c, int top)
    {
        int width = BackgroundArt.TownWidth;
        c.Triangle(-2, top - 2, width + 1, top - 2, width / 2, BackgroundArt.SkyTop + 1, Palette.Red.Mid);
        c.Triangle(width / 2, top - 2, width + 1, top - 2, width / 2, BackgroundArt.SkyTop + 1, Palette.Red.Dark);
        c.Rect(-2, top - 2, width + 3, 1, Palette.Outline);
    }

    /// <summary>The town's banner on the keep: red cloth with a yellow star and a swallowtail.</summary>
    private static void Banner(PixelCanvas c, int top)
    {
        c.Rect(3, top - 1, 12, 1, Palette.Wood.Dark);
        c.Rect(4, top, 10, 12, Palette.Red.Mid);
        c.Rect(4, top, 1, 12, Palette.Red.Light);
        c.Triangle(4, top + 12, 14, top + 12, 9, top + 15, Palette.Red.Mid);
        c.Triangle(7, top + 15, 11, top + 15, 9, top + 12, Palette.Stone.Mid);
        c.Rect(8, top + 3, 2, 6, Palette.Yellow.Light);
        c.Rect(6, top + 5, 6, 2, Palette.Yellow.Light);
    }

    private static void Flag(PixelCanvas c, int top)
    {
        c.Rect(6, top - 12, 1, 10, Palette.Wood.Dark);
        c.Rect(7, top - 12, 8, 5, Palette.Red.Mid);
        c.Rect(7, top - 12, 8, 1, Palette.Red.Light);
        c.Rect(13, top - 8, 2, 1, Palette.Red.Dark);
    }

    /// <summary>An arched wooden gate with its iron grille, set in a frame of lighter stone.</summary>
    private static void Gate(PixelCanvas c)
    {
        c.Ellipse(10, GateTop + 4, 8, 6, Palette.Stone.Light);
        c.Rect(2, GateTop + 4, 17, 22, Palette.Stone.Light);
        c.Ellipse(10, GateTop + 5, 6, 5, Palette.Wood.Dark);
        c.Rect(4, GateTop + 5, 13, 21, Palette.Wood.Mid);
        for (int x = 5; x < 17; x += 3) c.Rect(x, GateTop + 2, 1, 24, Palette.Gunmetal.Mid);
        for (int y = GateTop + 6; y < GateTop + 26; y += 5) c.Rect(4, y, 13, 1, Palette.Gunmetal.Mid);
    }
}
