/*
 * Paints the shots that fly across the battlefield, a plain and an upgraded one for each unit id,
 * plus one loose shard. Register only stores painting functions in the library; Paint runs when an
 * entry's function is called. Paint picks a drawing by unit id and widens its canvas for the
 * upgrade, and most drawings then share the outline step at the end.
 */
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Battle;

/// <summary>The shot of each soldier kind, flying right; the upgraded shots are larger and brighter.</summary>
public static class BulletArt
{
    public static void Register(ArtLibrary library)
    {
        foreach (var id in ArtPaths.UnitIds)
        {
            // Each pass of the loop has its own id, so the stored function still paints the right
            // unit when it is called later. An id that Paint has no case for would register
            // without complaint and throw only when painted.
            library.Add(ArtPaths.Bullet(id), ArtEntry.Battle(() => Paint(id, false)));
            library.Add(ArtPaths.BulletUpgrade(id), ArtEntry.Battle(() => Paint(id, true)));
        }
        library.Add(ArtPaths.Bullet04Shard, ArtEntry.Battle(Shard));
    }

    public static PixelCanvas Paint(string unitId, bool upgraded)
    {
        // Used as a 0 or 1 multiplier, so one set of coordinates serves both versions: in case 01
        // the canvas is 10 wide plain and 13 upgraded.
        int grow = upgraded ? 1 : 0;
        PixelCanvas c;
        switch (unitId)
        {
            case "01":
                c = new PixelCanvas(10 + grow * 3, 5);
                c.Rect(0, 2, 6 + grow * 3, 1, Palette.Yellow.Mid);
                c.Rect(5 + grow * 3, 1, 4, 3, Palette.Yellow.Light);
                break;
            case "02":
                c = new PixelCanvas(18 + grow * 4, 12 + grow * 2);
                // The three centres move right from 0.55 to 0.65 of the width, which puts the hot
                // core towards the front of the flight. This case returns early and so gets no
                // dark outline.
                c.Ellipse(c.Width * 0.55f, c.Height / 2f, c.Width * 0.45f, c.Height * 0.4f, Palette.Fire.Dark);
                c.Ellipse(c.Width * 0.6f, c.Height / 2f, c.Width * 0.32f, c.Height * 0.28f, Palette.Fire.Mid);
                c.Ellipse(c.Width * 0.65f, c.Height / 2f, c.Width * 0.16f, c.Height * 0.14f, Palette.Fire.Light);
                return c;
            case "03":
                if (upgraded)
                {
                    c = new PixelCanvas(30, 6);
                    c.Rect(0, 2, 30, 2, Palette.Ice.Mid);
                    c.Rect(4, 2, 26, 1, Palette.White);
                    c.Rect(24, 1, 6, 4, Palette.Ice.Light);
                    return c;
                }
                c = new PixelCanvas(14, 4);
                c.Rect(0, 1, 10, 1, Palette.Snow.Light);
                c.Rect(9, 1, 4, 2, Palette.Yellow.Light);
                break;
            case "04":
                c = new PixelCanvas(10 + grow * 2, 10 + grow * 2);
                c.ShadedEllipse(c.Width / 2f, c.Height / 2f, 3.5f + grow, 3.5f + grow, Palette.Olive);
                c.Rect(c.Width / 2 - 1, 1, 3, 2, Palette.Gunmetal.Mid);
                break;
            case "05":
                c = new PixelCanvas(8 + grow * 2, 4 + grow);
                c.Rect(0, 1, c.Width - 3, 2, Palette.Yellow.Mid);
                c.Rect(c.Width - 3, 1, 2, 2 + grow, Palette.Steel.Light);
                break;
            case "06":
                c = new PixelCanvas(12 + grow * 2, 10 + grow * 2);
                // The upgrade moves the pellets by one pixel on a canvas two pixels larger each
                // way, so the pattern keeps its size and place relative to the middle.
                foreach (var (x, y) in new[] { (2, 4), (5, 2), (6, 6), (9, 4), (8, 1), (9, 8) })
                    c.Rect(x + grow, y + grow, 2, 2, Palette.Steel.Light);
                break;
            case "07":
                c = new PixelCanvas(18 + grow * 3, 8 + grow * 2);
                int mid = c.Height / 2;
                c.ShadedRect(5, mid - 2, 9 + grow * 3, 4, Palette.Olive);
                // The nose starts in the column just after the body, 5 + 9 = 14 plain or 17
                // upgraded, so both must grow by the same amount to stay joined.
                c.Triangle(14 + grow * 3, mid - 2, 14 + grow * 3, mid + 1, 17 + grow * 3, mid, Palette.Red.Mid);
                c.Triangle(5, mid - 2, 5, mid - 4, 8, mid - 2, Palette.Gunmetal.Mid);
                c.Triangle(5, mid + 1, 5, mid + 3, 8, mid + 1, Palette.Gunmetal.Mid);
                c.Triangle(0, mid, 5, mid - 2, 5, mid + 1, Palette.Fire.Mid);
                break;
            case "08":
                c = new PixelCanvas(18 + grow * 4, 9 + grow * 2);
                // Plain, m is 4 and step is 4, giving the zigzag (0,4), (4,1), (8,7), (12,2),
                // (17,4). The last stroke ends at Width - 1 rather than step * 4, which takes up
                // the remainder of the integer division.
                int m = c.Height / 2, step = c.Width / 4;
                c.Line(0, m, step, m - 3, Palette.Ice.Light, 2);
                c.Line(step, m - 3, step * 2, m + 3, Palette.Yellow.Light, 2);
                c.Line(step * 2, m + 3, step * 3, m - 2, Palette.Ice.Light, 2);
                c.Line(step * 3, m - 2, c.Width - 1, m, Palette.White, 2);
                return c;
            default:
                throw new ArgumentOutOfRangeException(nameof(unitId), unitId, "No such soldier.");
        }
        // Runs last so that it goes round the finished shape; the fireball, the upgraded 03 beam
        // and the lightning have already returned without it.
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas Shard()
    {
        var c = new PixelCanvas(6, 6);
        // The 4 by 4 body leaves a one-pixel margin on every side for the outline.
        c.ShadedRect(1, 1, 4, 4, Palette.Steel);
        c.Outline(Palette.Outline);
        return c;
    }
}
