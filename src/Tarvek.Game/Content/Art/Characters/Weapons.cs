/*
 * Draws a weapon of a given kind, plain or upgraded, on a fresh transparent canvas that the caller
 * may change freely. Each case places its parts as offsets from the grip, later parts covering
 * earlier ones, and returns the canvas with a muzzle point in the same coordinates. No tilt is
 * applied here, so whoever turns the picture about the grip must turn the muzzle point with it.
 */
using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art.Characters;

public enum WeaponKind { Rifle, Flamer, Sniper, Launcher, MachineGun, Shotgun, Bazooka, Tesla, Pipe, Axe }

/// <summary>
/// Hand-held weapons, each painted pointing right into its own small picture around the grip at
/// (<see cref="GripX"/>, <see cref="GripY"/>) so a pose can tilt it about the hand before it is placed.
/// </summary>
public static class Weapons
{
    /// <summary>
    /// The widest reach is the upgraded sniper, whose muzzle lies at column 14 + 25 = 39 of 48.
    /// PixelCanvas drops writes outside the picture silently, so a longer part would be cut without
    /// an error.
    /// </summary>
    public const int Width = 48, Height = 24, GripX = 14, GripY = 12;

    /// <summary>The weapon's picture and the muzzle point (where shots and flashes start) in that picture.</summary>
    public static (PixelCanvas Picture, int MuzzleX, int MuzzleY) Paint(WeaponKind kind, bool upgraded)
    {
        var c = new PixelCanvas(Width, Height);
        int g = GripX, y = GripY;
        // Columns added to the barrel. Parts beyond the stretched one and the muzzle must shift by
        // the same amount. Pipe and Axe use neither this nor the trim, so both their looks are
        // equal.
        int extra = upgraded ? 3 : 0;
        var metal = Palette.Gunmetal;
        var trim = upgraded ? Palette.Yellow : Palette.Steel;
        switch (kind)
        {
            case WeaponKind.Rifle:
                c.ShadedRect(g - 7, y - 1, 6, 3, Palette.Wood);
                c.ShadedRect(g - 2, y - 2, 10, 3, metal);
                c.Rect(g + 8, y - 1, 8 + extra, 1, Palette.Steel.Mid);
                c.Rect(g + 2, y + 1, 2, 3, metal.Dark);
                c[g + 4, y - 3] = trim.Mid;
                // The barrel fills columns 22 to 29, or 22 to 32 when upgraded, and the muzzle is
                // the first column past it: 30 or 33.
                return (c, g + 16 + extra, y - 1);
            case WeaponKind.Flamer:
                c.ShadedRect(g - 4, y - 2, 10, 4, Palette.Red);
                c.Rect(g - 3, y - 1, 8, 1, trim.Light);
                c.ShadedRect(g + 6, y - 1, 6 + extra, 2, Palette.Steel);
                c.Rect(g + 12 + extra, y - 2, 2, 4, metal.Mid);
                // At thickness 2 a stroke grows only right and down from its points, so this hose
                // reaches row y + 7.
                c.Line(g - 4, y + 1, g - 8, y + 6, metal.Mid, 2);
                return (c, g + 14 + extra, y);
            case WeaponKind.Sniper:
                c.ShadedRect(g - 9, y - 1, 8, 3, Palette.Wood);
                // ShadedRect adds its light edges only when both sides exceed 2, so this two-row
                // body is mid tone above a dark row.
                c.ShadedRect(g - 1, y - 1, 9, 2, metal);
                c.Rect(g + 8, y - 1, 14 + extra, 1, metal.Light);
                c.ShadedRect(g, y - 4, 7, 2, metal);
                // The lens sits in the scope's last column and must follow the scope, whose dark
                // right edge would cover it.
                c[g + 6, y - 4] = Palette.Sky.Light;
                c.Rect(g + 2, y - 2, 1, 1, metal.Dark);
                // Covers exactly the three columns the upgrade adds, g + 22 to g + 24, so its
                // position and width must change along with extra.
                if (upgraded) c.Rect(g + 22, y - 2, 3, 3, trim.Mid);
                return (c, g + 22 + extra, y - 1);
            case WeaponKind.Launcher:
                c.ShadedRect(g - 6, y - 1, 5, 3, Palette.Wood);
                // Pixels are tested at their centres, so centre g + 3.5 with radius 4 fills
                // columns g to g + 6, and the tube can start right at g + 7.
                c.ShadedEllipse(g + 3.5f, y, 4, 4, Palette.Steel);
                c.Rect(g + 1, y - 1, 5, 1, Palette.Steel.Dark);
                c.Rect(g + 1, y + 1, 5, 1, Palette.Steel.Dark);
                c.ShadedRect(g + 7, y - 2, 8 + extra, 4, Palette.Olive);
                c.Rect(g + 15 + extra, y - 2, 1, 4, trim.Mid);
                return (c, g + 16 + extra, y);
            case WeaponKind.MachineGun:
                c.ShadedRect(g - 8, y - 3, 16, 5, metal);
                c.ShadedRect(g + 8, y - 2, 9 + extra, 3, Palette.Steel);
                // Stops short of column g + 16 + extra, the barrel's dark right edge: four holes
                // plain, five upgraded.
                for (int i = g + 9; i < g + 16 + extra; i += 2) c[i, y - 1] = metal.Dark;
                c.Rect(g + 17 + extra, y - 1, 3, 1, metal.Mid);
                c.ShadedRect(g - 4, y + 2, 6, 4, Palette.Olive);
                for (int i = 0; i < 4; i++) c[g + 2 + i, y + 2 + i] = Palette.Yellow.Mid;
                c.Rect(g - 4, y - 5, 6, 1, trim.Mid);
                // Two posts bridge the empty row between the carrying rail and the body.
                c[g - 4, y - 4] = metal.Mid; c[g + 1, y - 4] = metal.Mid;
                return (c, g + 20 + extra, y - 1);
            case WeaponKind.Shotgun:
                c.ShadedRect(g - 8, y - 1, 7, 3, Palette.Wood);
                c.ShadedRect(g - 1, y - 1, 7, 2, metal);
                c.Rect(g + 6, y - 1, 10 + extra, 1, Palette.Steel.Light);
                c.Rect(g + 6, y, 10 + extra, 1, Palette.Steel.Dark);
                c.ShadedRect(g + 7, y + 1, 5, 2, Palette.Wood);
                if (upgraded) c.Rect(g - 1, y - 2, 7, 1, trim.Mid);
                return (c, g + 16 + extra, y - 1);
            case WeaponKind.Bazooka:
                c.ShadedRect(g - 12, y - 6, 26 + extra, 5, Palette.Olive);
                c.Rect(g - 13, y - 7, 2, 7, metal.Mid);
                c.Rect(g + 14 + extra, y - 7, 2, 7, metal.Mid);
                c.Triangle(g + 16 + extra, y - 6, g + 16 + extra, y - 2, g + 20 + extra, y - 4, Palette.Red.Mid);
                c.Rect(g - 4, y - 1, 2, 3, metal.Dark);
                c.Rect(g + 3, y - 1, 2, 3, metal.Dark);
                c.Rect(g - 6, y - 5, 3, 1, trim.Light);
                // The tube rides above the hand on two struts, so the muzzle is four rows above
                // the grip.
                return (c, g + 20 + extra, y - 4);
            case WeaponKind.Tesla:
                c.ShadedRect(g - 5, y - 2, 10, 5, Palette.Teal);
                // Coils stand three columns apart, so the fourth one takes up just the room that
                // extra gives by moving the ball. The rod comes afterwards to show across the
                // coils.
                for (int i = 0; i < 3 + (upgraded ? 1 : 0); i++) c.ShadedRect(g + 5 + i * 3, y - 3, 2, 7, Palette.Steel);
                c.Rect(g + 5, y, 9 + (upgraded ? 3 : 0), 1, Palette.Yellow.Mid);
                c.ShadedEllipse(g + 16 + extra, y + 0.5f, 2.5f, 2.5f, Palette.Ice);
                return (c, g + 18 + extra, y);
            case WeaponKind.Pipe:
                c.Line(g - 2, y + 1, g + 14, y - 1, Palette.Steel.Mid, 2);
                // The thick stroke fills its own row and the one below, so this line one row
                // higher adds a lit top edge instead of covering it.
                c.Line(g - 2, y, g + 14, y - 2, Palette.Steel.Light);
                c.ShadedRect(g + 12, y - 4, 4, 5, Palette.Steel);
                return (c, g + 16, y - 2);
            case WeaponKind.Axe:
                c.Line(g - 3, y + 1, g + 15, y - 1, Palette.Wood.Mid, 2);
                c.Line(g - 3, y, g + 15, y - 2, Palette.Wood.Light);
                c.Triangle(g + 10, y - 2, g + 17, y - 9, g + 17, y - 2, Palette.Steel.Mid);
                c.Triangle(g + 10, y, g + 17, y, g + 17, y + 6, Palette.Steel.Dark);
                c.Rect(g + 17, y - 9, 2, 16, Palette.Steel.Light);
                // Fills the gap of two rows that the triangles leave between them, joining the
                // blade to the shaft.
                c.Rect(g + 14, y - 2, 3, 3, Palette.Gunmetal.Mid);
                return (c, g + 19, y);
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No picture for this weapon.");
        }
    }
}
