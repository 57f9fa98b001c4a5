using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>
/// What dresses the open ground of a stage between its lanes: tufts of grass, a few stones and a stretch of fence,
/// in each band's own colours (green morning, dry dusk, ashen night), drawn as battle sprites.
/// </summary>
public static class DressingArt
{
    public static readonly string[] Kinds = { "Grass", "Stones", "Fence" };
    private static readonly Ramp[] tufts = { Palette.Rot, Palette.Khaki, Palette.Ash };
    private static readonly Ramp[] posts = { Palette.Wood, Palette.Wood, Palette.Gunmetal };

    public static void Register(ArtLibrary library)
    {
        for (int band = 1; band <= 3; band++)
        {
            int b = band - 1;
            library.Add(ArtPaths.StageDressing("Grass", band), ArtEntry.Battle(() => Grass(tufts[b])));
            library.Add(ArtPaths.StageDressing("Stones", band), ArtEntry.Battle(Stones));
            library.Add(ArtPaths.StageDressing("Fence", band), ArtEntry.Battle(() => Fence(posts[b])));
        }
    }

    private static PixelCanvas Grass(Ramp tone)
    {
        var c = new PixelCanvas(12, 8);
        int[] heights = { 3, 5, 7, 4, 6, 3 };
        for (int i = 0; i < heights.Length; i++)
        {
            int x = 1 + i * 2;
            c.Rect(x, 8 - heights[i], 1, heights[i], i % 2 == 0 ? tone.Dark : tone.Mid);
            c[x, 8 - heights[i]] = tone.Light;
        }
        return c;
    }

    private static PixelCanvas Stones()
    {
        var c = new PixelCanvas(14, 7);
        c.ShadedEllipse(4, 4, 3.5f, 2.5f, Palette.Stone);
        c.ShadedEllipse(10, 5, 2.5f, 1.5f, Palette.Stone);
        c.Rect(1, 6, 12, 1, Palette.Shade);
        return c;
    }

    /// <summary>Three posts and two rails, weathered, with a missing upper rail at one end.</summary>
    private static PixelCanvas Fence(Ramp wood)
    {
        var c = new PixelCanvas(26, 12);
        for (int x = 1; x < 26; x += 11) c.ShadedRect(x, 0, 3, 12, wood);
        c.Rect(2, 3, 14, 2, wood.Light);
        c.Rect(2, 7, 23, 2, wood.Mid);
        c.Rect(2, 9, 23, 1, wood.Dark);
        return c;
    }
}
