/*
 * Turns a frame name from a path into a picture painted at exactly that size. Register installs
 * Parse as the handler for the whole family; Parse checks the name, converts design pixels to art
 * pixels and returns an entry that calls Dialog, Panel or Button, or null when the name doesn't
 * fit. Those three painters take art pixels, not the design pixels written in the path.
 */
using System.Globalization;
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>
/// Dialog frames, panels and buttons painted at the size their path asks for ("Dialog_640x400", "ButtonGreen_200x64",
/// sizes in design pixels), so borders keep their thickness instead of being stretched.
/// </summary>
public static class FrameArt
{
    /// <summary>Largest side, in design pixels, that a frame path may ask for.</summary>
    public const int MaxSide = 2560;

    /// <summary>
    /// Keys are the text after "Button" in a frame name and are matched with case, so "ButtonGreen"
    /// is found and "Buttongreen" is not.
    /// </summary>
    private static readonly Dictionary<string, Ramp> buttonTones = new()
    {
        ["Green"] = Palette.Energy,
        ["Blue"] = Palette.Sky,
        ["Red"] = Palette.Red,
        ["Orange"] = Palette.Orange,
        ["Grey"] = Palette.Steel,
    };

    public static void Register(ArtLibrary library) => library.AddFamily(ArtPaths.Frames, name => Parse(name));

    private static ArtEntry? Parse(string name)
    {
        int underscore = name.LastIndexOf('_');
        if (underscore < 0) return null;
        var size = name[(underscore + 1)..].Split('x');
        // NumberStyles.None admits digits only, so signs and spaces fail, and so does a number too
        // large for an int. Each side must lie between 8 and MaxSide.
        if (size.Length != 2
            || !int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || w < 8 || h < 8 || w > MaxSide || h > MaxSide) return null;
        // Rounds up, so the picture is never smaller than the size asked for: at 2 design pixels
        // to an art pixel, 201 gives 101.
        int aw = (w + ArtScale.InterfacePixel - 1) / ArtScale.InterfacePixel, ah = (h + ArtScale.InterfacePixel - 1) / ArtScale.InterfacePixel;
        string kind = name[..underscore];
        if (kind == "Dialog") return ArtEntry.Interface(() => Dialog(aw, ah));
        if (kind == "Panel") return ArtEntry.Interface(() => Panel(aw, ah));
        if (kind.StartsWith("Button", StringComparison.Ordinal) && buttonTones.TryGetValue(kind["Button".Length..], out var tone))
            return ArtEntry.Interface(() => Button(aw, ah, tone));
        return null;
    }

    public static PixelCanvas Dialog(int w, int h)
    {
        var c = new PixelCanvas(w, h);
        c.RoundedBox(0, 0, w, h, 4, Palette.Steel);
        c.RoundedBox(3, 3, w - 6, h - 6, 3, Palette.Gunmetal);
        c.Rect(5, 5, w - 10, h - 10, Palette.Navy.Dark);
        // The title strip is 12 rows at most and shrinks to a third of the inside on low dialogs:
        // h = 30 gives 20 / 3 = 6.
        c.Rect(5, 5, w - 10, Math.Min(12, (h - 10) / 3), Palette.Navy.Mid);
        c.Rect(5, 5, w - 10, 1, Palette.Navy.Light);
        foreach (var (x, y) in new[] { (2, 2), (w - 4, 2), (2, h - 4), (w - 4, h - 4) }) c.Rect(x, y, 2, 2, Palette.Yellow.Mid);
        c.Outline(Palette.Outline);
        return c;
    }

    public static PixelCanvas Panel(int w, int h)
    {
        var c = new PixelCanvas(w, h);
        c.RoundedBox(0, 0, w, h, 3, Palette.Steel);
        c.RoundedBox(2, 2, w - 4, h - 4, 2, Palette.Night);
        c.Rect(3, 3, w - 6, 1, Palette.Night.Light);
        return c;
    }

    public static PixelCanvas Button(int w, int h, Ramp tone)
    {
        var c = new PixelCanvas(w, h);
        // Low buttons get smaller corners: h = 12 gives 3, and from h = 16 up it is 4.
        int corner = Math.Min(4, h / 4);
        c.RoundedBox(0, 0, w, h, corner, new Ramp(Palette.Outline, tone.Dark, tone.Dark));
        // The face is 4 rows shorter than the button and starts on row 1, so three rows of the
        // darker base show below it as a lip.
        c.RoundedBox(1, 1, w - 2, h - 4, corner, tone);
        c.Rect(corner + 1, 2, w - 2 * corner - 2, 1, Palette.White);
        return c;
    }
}
