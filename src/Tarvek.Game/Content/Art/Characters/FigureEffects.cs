/*
 * Draws short-lived effects straight onto a canvas the caller owns, at positions the caller has
 * already worked out.
 */
using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art.Characters;

/// <summary>Small flashes and puffs that poses add to a figure: muzzle fire, sparks, dust.</summary>
public static class FigureEffects
{
    public static void MuzzleFlash(PixelCanvas c, int x, int y, WeaponKind weapon)
    {
        // All shapes run to the right from (x, y), so they suit a figure facing right with a
        // nearly level weapon. Darker, longer shapes go down first and brighter ones over them at
        // the muzzle; weapons without a case of their own share the default burst.
        switch (weapon)
        {
            case WeaponKind.Flamer:
                c.Triangle(x, y - 2, x, y + 2, x + 14, y, Palette.Fire.Dark);
                c.Triangle(x, y - 1, x, y + 1, x + 10, y, Palette.Fire.Mid);
                c.Rect(x, y, 5, 1, Palette.Fire.Light);
                break;
            case WeaponKind.Tesla:
                c.Line(x, y, x + 3, y - 2, Palette.Ice.Light);
                c.Line(x + 3, y - 2, x + 5, y + 1, Palette.Yellow.Light);
                c.Line(x + 5, y + 1, x + 8, y - 1, Palette.Ice.Light);
                c[x + 1, y + 2] = Palette.Yellow.Light;
                break;
            default:
                c.Triangle(x, y - 3, x, y + 3, x + 6, y, Palette.Fire.Mid);
                c.Rect(x, y - 1, 3, 3, Palette.Fire.Light);
                c[x + 3, y - 3] = Palette.Fire.Dark;
                c[x + 3, y + 3] = Palette.Fire.Dark;
                break;
        }
    }

    public static void Dust(PixelCanvas c, int x, int groundY, int width)
    {
        for (int i = 0; i < width; i += 3)
        {
            // Alternate puffs sit one pixel higher to break up the row: a width of 30 gives ten
            // puffs, at heights 2, 3, 2, 3 and so on above the ground.
            c.Ellipse(x + i, groundY - 2 - (i / 3) % 2, 1.5f, 1.2f, Palette.Stone.Light);
        }
    }

    public static void Smoke(PixelCanvas c, int x, int y)
    {
        c.ShadedEllipse(x, y, 2.5f, 2, Palette.Snow);
        c.ShadedEllipse(x - 3, y + 1, 2, 1.5f, Palette.Snow);
    }
}
