/*
 * Paints the interface's large single pictures and registers them in the art library by path.
 * Register pairs each path with a delegate that runs one painter; a painter builds its own canvas,
 * lays shapes from back to front and returns it, so the pictures share no state. Order matters
 * inside a painter: later shapes cover earlier ones, and lettering is outlined on a canvas of its
 * own before it is laid over its plate or ribbon. The two doors are the exception to one painter
 * per picture, since both are cut from the same gate.
 */
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>The result banners, the logo, the transition doors and the window icon.</summary>
public static class BannerArt
{
    /// <summary>Each door half covers half the design screen: 640 × 720 design pixels.</summary>
    public const int DoorWidth = 320, DoorHeight = 360;

    public static void Register(ArtLibrary library)
    {
        library.Add(ArtPaths.VictoryBanner, ArtEntry.Interface(() => Banner("VICTORY", Palette.Yellow, Palette.Orange)));
        library.Add(ArtPaths.DefeatBanner, ArtEntry.Interface(() => Banner("DEFEAT", Palette.Steel, Palette.Red)));
        library.Add(ArtPaths.Logo, ArtEntry.Interface(Logo));
        library.Add(ArtPaths.LevelTitleCard, ArtEntry.Interface(TitleCard));
        // Each door paints the whole gate and keeps one half, columns 0 to 319 here and 320 to 639
        // for the right one. Both must go on cutting the same picture, or the emblem will not meet
        // at the seam.
        library.Add(ArtPaths.DoorLeft, ArtEntry.Interface(() => Doors().Cropped(0, 0, DoorWidth, DoorHeight)));
        library.Add(ArtPaths.DoorRight, ArtEntry.Interface(() => Doors().Cropped(DoorWidth, 0, DoorWidth, DoorHeight)));
        library.Add(ArtPaths.WindowIcon, new ArtEntry(WindowIcon, 1f, ArtEntry.Centre));
    }

    private static PixelCanvas Banner(string word, Ramp ribbon, Ramp letters)
    {
        var c = new PixelCanvas(170, 48);
        c.Triangle(0, 14, 22, 14, 22, 40, ribbon.Dark);
        c.Triangle(0, 40, 12, 27, 22, 40, Palette.Clear);
        // Mirrors the left tail by x → 169 - x on a canvas 170 wide, so 22 becomes 147; a change
        // to one side needs the same change on the other. The tails come before the ribbon, which
        // covers their inner ends.
        c.Triangle(169, 14, 147, 14, 147, 40, ribbon.Dark);
        c.Triangle(169, 40, 157, 27, 147, 40, Palette.Clear);
        c.ShadedRect(14, 8, 142, 28, ribbon);
        c.Rect(14, 11, 142, 1, ribbon.Light);
        c.Rect(14, 32, 142, 1, ribbon.Dark);
        int width = PixelFont.Measure(word, 3);
        // The word gets its own canvas because Outline works on a whole canvas: written straight
        // onto the ribbon, the letters would have no border of their own.
        var text = new PixelCanvas(c.Width, c.Height);
        PixelFont.Write(text, word, (c.Width - width) / 2, 12, 3, letters.Light, letters.Mid);
        text.Outline(Palette.Outline);
        c.Blit(text, 0, 0);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A navy banner with gold trim and red swallow-tails, wide enough for the level number and the stage's name.</summary>
    private static PixelCanvas TitleCard()
    {
        var c = new PixelCanvas(340, 72);
        // The tails hang behind both ends, a little lower than the banner.
        c.Triangle(0, 18, 36, 18, 36, 62, Palette.Red.Dark);
        c.Triangle(0, 62, 16, 40, 36, 62, Palette.Clear);
        c.Triangle(339, 18, 303, 18, 303, 62, Palette.Red.Dark);
        c.Triangle(339, 62, 323, 40, 303, 62, Palette.Clear);
        c.ShadedRect(22, 6, 296, 52, Palette.Navy);
        // The body fills rows 6 to 57, so the trim at 9 to 11 and at 52 to 54 leaves three rows
        // free at the top and at the bottom.
        c.Rect(22, 9, 296, 2, Palette.Yellow.Mid);
        c.Rect(22, 11, 296, 1, Palette.Yellow.Dark);
        c.Rect(22, 52, 296, 2, Palette.Yellow.Mid);
        c.Rect(22, 54, 296, 1, Palette.Yellow.Dark);
        IconPainter.Star(c, 40, 32, 7, Palette.Yellow);
        IconPainter.Star(c, 299, 32, 7, Palette.Yellow);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>The game's name on an olive plate sized to the lettering, so the letters and their outline stay on it.</summary>
    private static PixelCanvas Logo()
    {
        const string title = "TARVEK";
        const int scale = 4, margin = 14;
        int width = PixelFont.Measure(title, scale);
        // The canvas follows the measured title, so a longer one widens the plate as well. The
        // olive box starts 7 pixels in and the letters 14, which leaves 7 pixels on each side for
        // their border.
        var c = new PixelCanvas(width + 2 * margin, 52);
        c.RoundedBox(4, 6, c.Width - 8, 40, 6, Palette.Gunmetal);
        c.RoundedBox(7, 9, c.Width - 14, 34, 4, Palette.Olive);
        var text = new PixelCanvas(c.Width, c.Height);
        PixelFont.Write(text, title, margin, 12, scale, Palette.Yellow.Light, Palette.Orange.Mid);
        text.Outline(Palette.Outline);
        // The second pass goes round the already outlined letters and so thickens their border.
        text.Outline(Palette.Outline);
        c.Blit(text, 0, 0);
        IconPainter.Star(c, 10, 8, 6, Palette.Yellow);
        IconPainter.Star(c, c.Width - 10, 8, 6, Palette.Yellow);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>Both door halves as one steel gate, so the emblem in the middle splits cleanly at the seam.</summary>
    private static PixelCanvas Doors()
    {
        int w = DoorWidth * 2, h = DoorHeight;
        var c = new PixelCanvas(w, h);
        c.Rect(0, 0, w, h, Palette.Steel.Mid);
        // Six plates of 60 rows fill the 360, each with a light top edge, a dark bottom edge and
        // two rows of 16 rivets (x = 12, 52, up to 612).
        for (int y = 0; y < h; y += 60)
        {
            c.Rect(0, y, w, 2, Palette.Steel.Light);
            c.Rect(0, y + 57, w, 3, Palette.Steel.Dark);
            for (int x = 12; x < w; x += 40)
            {
                c.Rect(x, y + 6, 2, 2, Palette.Steel.Light);
                c.Rect(x, y + 50, 2, 2, Palette.Steel.Light);
            }
        }
        for (int y = 0; y < h; y += 16)
        {
            c.Triangle(DoorWidth - 24, y, DoorWidth - 16, y, DoorWidth - 24, y + 8, Palette.Yellow.Mid);
            c.Triangle(DoorWidth + 16, y + 8, DoorWidth + 24, y + 8, DoorWidth + 24, y, Palette.Yellow.Mid);
        }
        c.Rect(DoorWidth - 16, 0, 32, h, Palette.Gunmetal.Mid);
        c.Rect(DoorWidth - 1, 0, 2, h, Palette.Outline);
        c.ShadedEllipse(DoorWidth, h / 2f, 56, 56, Palette.Gunmetal);
        c.ShadedEllipse(DoorWidth, h / 2f, 48, 48, Palette.Olive);
        IconPainter.Star(c, DoorWidth, h / 2f, 36, Palette.Yellow);
        // The emblem has just covered the seam, so it is drawn again over the emblem's 112 rows.
        // Its two columns, 319 and 320, give each door one.
        c.Rect(DoorWidth - 1, h / 2 - 56, 2, 112, Palette.Outline);
        c.Rect(0, 0, 2, h, Palette.Outline);
        c.Rect(w - 2, 0, 2, h, Palette.Outline);
        return c;
    }

    private static PixelCanvas WindowIcon()
    {
        var c = new PixelCanvas(32, 32);
        // The box covers pixels 1 to 30 of 32, which leaves a free pixel all round for the
        // outline.
        c.RoundedBox(1, 1, 30, 30, 5, Palette.Olive);
        IconPainter.Star(c, 16, 17, 11, Palette.Yellow);
        c.Outline(Palette.Outline);
        return c;
    }
}
