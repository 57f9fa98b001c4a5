/*
 * Registers the menu and HUD pieces and the battle build marker, pairing each path with a function
 * that paints a new canvas. Painters with variants take a flag, count or colour ramp, which
 * Register binds in a lambda. Several pieces are meant to be laid over one another and so depend
 * on matching sizes: the card pictures are all 44 by 52, and a bar fill matches the trough inside
 * its back. Changing one of these sizes means changing its partners too.
 */
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>Menu and HUD pieces: level buttons, star rows, upgrade pips, bars, battle card covers, build positions.</summary>
public static class WidgetArt
{
    public static void Register(ArtLibrary library)
    {
        library.Add(ArtPaths.LevelButton, ArtEntry.Interface(() => LevelButton(true)));
        library.Add(ArtPaths.LevelButtonInactive, ArtEntry.Interface(() => LevelButton(false)));
        for (int n = 0; n <= 3; n++)
        {
            // Copied for each pass because the lambdas would otherwise share n, which is 4 once
            // the loop ends, and a row painted after that would show three won stars.
            int stars = n;
            library.Add(ArtPaths.LevelStars(n), ArtEntry.Interface(() => StarRow(stars)));
        }
        library.Add(ArtPaths.PipOn, ArtEntry.Interface(() => Pip(true)));
        library.Add(ArtPaths.PipOff, ArtEntry.Interface(() => Pip(false)));
        library.Add(ArtPaths.Backdrop, ArtEntry.Interface(() => Fill(4, 4, Palette.DeepShade)));
        library.Add(ArtPaths.BarBack, ArtEntry.Interface(BarBack));
        // Needs a key for each name in BarColours: the lookup below runs during registration, so a
        // missing one throws there and the entries after it are not added.
        var fills = new Dictionary<string, Ramp> { ["Red"] = Palette.Red, ["Green"] = Palette.Energy, ["Blue"] = Palette.Sky, ["Yellow"] = Palette.Yellow };
        foreach (var colour in ArtPaths.BarColours)
        {
            var tone = fills[colour];
            library.Add(ArtPaths.BarFill(colour), ArtEntry.Interface(() => BarFill(tone)));
        }
        library.Add(ArtPaths.CardFrame, ArtEntry.Interface(CardFrame));
        library.Add(ArtPaths.CardFrameLocked, ArtEntry.Interface(CardFrameLocked));
        library.Add(ArtPaths.CardBlocked, ArtEntry.Interface(CardBlocked));
        library.Add(ArtPaths.CardCountdown, ArtEntry.Interface(() => Fill(44, 52, Palette.DeepShade)));
        // The one piece registered as a battle entry, since it marks a place on the field and not
        // in a menu.
        library.Add(ArtPaths.UnitPosition, ArtEntry.Battle(UnitPosition));
    }

    private static PixelCanvas Fill(int w, int h, byte colour)
    {
        var c = new PixelCanvas(w, h);
        c.Rect(0, 0, w, h, colour);
        return c;
    }

    private static PixelCanvas LevelButton(bool playable)
    {
        var c = new PixelCanvas(40, 40);
        c.RoundedBox(0, 0, 40, 40, 6, playable ? Palette.Yellow : Palette.Stone);
        // The inner face leaves three pixels of frame at the top and sides but five at the bottom,
        // which gives the button a thicker lower edge.
        c.RoundedBox(3, 3, 34, 32, 4, playable ? Palette.Sky : Palette.Gunmetal);
        c.Rect(6, 5, 28, 1, playable ? Palette.Sky.Light : Palette.Gunmetal.Light);
        // Added after both boxes so that the padlock lies over the lower right corner.
        if (!playable) IconPainter.Padlock(c, 30, 30, 5);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas StarRow(int won)
    {
        // The middle star is larger and one pixel higher. The stars cover about columns 2 to 16,
        // 18 to 34 and 36 to 50, so they fit the 52 pixels without touching.
        var c = new PixelCanvas(52, 18);
        for (int i = 0; i < 3; i++)
            // Stars still to win are grey, so they read on the dark panels and on the map alike.
            IconPainter.Star(c, 9 + i * 17, 9 + (i == 1 ? -1 : 0), i == 1 ? 8.5f : 7.5f, i < won ? Palette.Yellow : Palette.Steel);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas Pip(bool on)
    {
        var c = new PixelCanvas(10, 12);
        c.RoundedBox(1, 1, 8, 10, 2, on ? Palette.Energy : Palette.Night);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas BarBack()
    {
        var c = new PixelCanvas(50, 8);
        // The trough is 48 by 6, exactly the size of BarFill's canvas, with one pixel around it
        // for the rim.
        c.Rect(1, 1, 48, 6, Palette.Night.Dark);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas BarFill(Ramp tone)
    {
        var c = new PixelCanvas(48, 6);
        c.Rect(0, 0, 48, 6, tone.Mid);
        // Light and dark go over the full mid fill, leaving two light rows, three mid rows and one
        // dark row.
        c.Rect(0, 0, 48, 2, tone.Light);
        c.Rect(0, 5, 48, 1, tone.Dark);
        return c;
    }

    private static PixelCanvas CardFrame()
    {
        var c = new PixelCanvas(44, 52);
        c.RoundedBox(0, 0, 44, 52, 4, Palette.Steel);
        c.RoundedBox(2, 2, 40, 38, 3, Palette.Night);
        c.Rect(3, 42, 38, 8, Palette.Gunmetal.Mid);
        return c;
    }

    /// <summary>A slot still to be unlocked: a flat, dim outline that leaves the bar to the cards the player can use.</summary>
    private static PixelCanvas CardFrameLocked()
    {
        var c = new PixelCanvas(44, 52);
        // Both ramps repeat a tone, so the boxes are shaded with two tones instead of three and
        // look flatter than CardFrame.
        c.RoundedBox(1, 1, 42, 50, 4, new Ramp(Palette.Gunmetal.Dark, Palette.Gunmetal.Dark, Palette.Gunmetal.Mid));
        c.RoundedBox(3, 3, 38, 46, 3, new Ramp(Palette.Night.Dark, Palette.Night.Mid, Palette.Night.Mid));
        return c;
    }

    private static PixelCanvas CardBlocked()
    {
        var c = new PixelCanvas(44, 52);
        c.Rect(0, 0, 44, 52, Palette.Shade);
        // Starting at -52, the card's height, lets the slanted stripes reach the upper left corner
        // as well.
        for (int d = -52; d < 44; d += 8)
            c.Line(d, 52, d + 52, 0, Palette.Red.Mid, 2);
        c.Ellipse(22, 26, 10, 10, Palette.Night.Dark);
        for (int ring = 0; ring < 3; ring++) c.Arc(22, 30, 3 + ring * 3, 1.5f, 45, 135, Palette.Ice.Light);
        // The slash runs through the disc's centre at (22, 26) and is painted last to cross out
        // the arcs.
        c.Line(14, 18, 30, 34, Palette.Red.Light, 2);
        return c;
    }

    /// <summary>
    /// A pale ring for a free build position; the lane grid tints it (white, or cyan under the finger). A dark rim
    /// keeps it apart from any ground, the brown of the ruined city as much as the grass.
    /// </summary>
    private static PixelCanvas UnitPosition()
    {
        var c = new PixelCanvas(32, 16);
        // Three nested ellipses, largest first: each smaller one covers the middle of the last and
        // leaves a thin ring, so reversing the order would hide the inner ones.
        c.Ellipse(16, 8, 15.5f, 7.5f, Palette.Outline);
        c.Ellipse(16, 8, 14, 6.5f, Palette.IceGlassEdge);
        c.Ellipse(16, 8, 12.5f, 5, Palette.IceGlass);
        c.Rect(15, 6, 2, 5, Palette.White);
        c.Rect(14, 7, 4, 3, Palette.White);
        return c;
    }
}
