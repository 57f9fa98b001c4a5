/*
 * Registers the pictures for the tutorial, ranking, avatars, publisher logo and sample advert,
 * pairing each path with a painter function instead of a finished canvas. Each painter creates its
 * own canvas of fixed size, builds the picture from back to front and returns it. Outlining comes
 * after the shapes it should surround, since it works on what is already painted. Lettering is
 * prepared on a second canvas so that it can be outlined by itself before being copied over the
 * picture.
 */
using Tarvek.Game.Content.Art.Characters;
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>Pictures of the tutorial, the ranking, the splash and the sample advertisement.</summary>
public static class ScreenArt
{
    public static void Register(ArtLibrary library)
    {
        library.Add(ArtPaths.TutorialHand, ArtEntry.Interface(Hand));
        library.Add(ArtPaths.TutorialArrow, ArtEntry.Interface(Arrow));
        library.Add(ArtPaths.RankingLoading, ArtEntry.Interface(Loading));
        var cups = new[] { Palette.Yellow, Palette.Snow, Palette.Orange };
        for (int place = 1; place <= cups.Length; place++)
        {
            // The tone is read into a local inside the loop because the lambdas share the loop
            // variable: one run after the loop would see place = 4 and index past the three cups.
            var tone = cups[place - 1];
            library.Add(ArtPaths.RankingCup(place), ArtEntry.Interface(() => Cup(tone)));
        }
        library.Add(ArtPaths.RankingNormal, ArtEntry.Interface(() => Cup(Palette.Stone)));
        for (int i = 0; i < ArtPaths.AvatarCount; i++)
        {
            // UnitIds needs at least AvatarCount entries, or registration fails here. The look
            // itself is only fetched inside the lambda, so an id missing from ById surfaces when
            // that avatar is painted.
            string id = ArtPaths.UnitIds[i];
            library.Add(ArtPaths.Avatar(i), ArtEntry.Interface(() => Avatar(UnitLooks.ById[id])));
        }
        library.Add(ArtPaths.PublisherLogo, ArtEntry.Interface(PublisherLogo));
        // Built through the constructor because this picture uses the background pixel scale,
        // unlike the interface entries above.
        library.Add(ArtPaths.AdSample, new ArtEntry(AdSample, 1f / ArtScale.BackgroundPixel, ArtEntry.Centre));
    }

    private static PixelCanvas Hand()
    {
        var c = new PixelCanvas(24, 28);
        c.ShadedRect(3, 1, 5, 14, Palette.Skin);
        c.ShadedRect(3, 10, 15, 12, Palette.Skin);
        // Three folded fingers, four pixels wide, run on from the pointing finger's right edge at
        // x = 8 and overlap the top of the palm.
        for (int i = 0; i < 3; i++) c.ShadedRect(8 + i * 4, 8, 4, 6, Palette.Skin);
        c.ShadedRect(5, 22, 11, 5, Palette.Sky);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas Arrow()
    {
        var c = new PixelCanvas(20, 24);
        c.ShadedRect(6, 1, 8, 11, Palette.Yellow);
        c.Triangle(0, 11, 19, 11, 10, 22, Palette.Yellow.Mid);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas Loading()
    {
        var c = new PixelCanvas(24, 24);
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4;
            int x = (int)Math.Round(12 + 8 * Math.Cos(a)), y = (int)Math.Round(12 + 8 * Math.Sin(a));
            // Dots grow from radius 2 to 3.05 and brighten clockwise from the right, so a still
            // frame already suggests rotation.
            c.Ellipse(x, y, 2 + i * 0.15f, 2 + i * 0.15f, i < 3 ? Palette.Snow.Dark : i < 6 ? Palette.Snow.Mid : Palette.White);
        }
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas Cup(Ramp tone)
    {
        var c = new PixelCanvas(24, 24);
        c.ShadedRect(5, 3, 14, 9, tone);
        c.ShadedEllipse(12, 11, 7, 5, tone);
        c.Arc(4, 8, 3, 1.5f, 90, 270, tone.Dark);
        c.Arc(20, 8, 3, 1.5f, -90, 90, tone.Dark);
        // The stem starts inside the rounded bottom of the bowl and stops right above the foot at
        // row 19, so the cup stays one connected shape.
        c.Rect(11, 15, 3, 4, tone.Dark);
        c.ShadedRect(7, 19, 11, 3, Palette.Wood);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas Avatar(UnitLook look)
    {
        var c = new PixelCanvas(32, 32);
        c.ShadedEllipse(16, 16, 15.5f, 15.5f, look.Uniform);
        BodyParts.Head(c, 16, 17, 8, look.Skin, Palette.Outline);
        // Takes the same centre and size as the head so that the two line up, and follows it so
        // that the headgear lies on top.
        Headgear.Paint(c, look.Headgear, 16, 17, 8, look.HeadgearColour, look.Skin, upgraded: false);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas PublisherLogo()
    {
        var c = new PixelCanvas(120, 60);
        c.ShadedEllipse(60, 24, 20, 20, Palette.Teal);
        // The star sits one pixel below the disc's centre because its lower points reach only
        // about 0.81 of the radius: it spans rows 11 to 36, close to evenly around row 24.
        IconPainter.Star(c, 60, 25, 14, Palette.Yellow);
        var text = new PixelCanvas(120, 60);
        PixelFont.Write(text, "ARCADE", (120 - PixelFont.Measure("ARCADE", 2)) / 2, 46, 2, Palette.Snow.Light, Palette.Snow.Mid);
        text.Outline(Palette.Outline);
        c.Blit(text, 0, 0);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>The sample advert fills the design screen, four design pixels per art pixel, like the stage pictures: gems over magenta rays.</summary>
    private static PixelCanvas AdSample()
    {
        const int w = 320, h = 180;
        var c = new PixelCanvas(w, h);
        c.Rect(0, 0, w, h, Palette.Magenta.Dark);
        // Rays climb at 45 degrees from the bottom edge to the top. Starting at -h lets the first
        // ones, which begin left of the canvas, cover the upper left corner.
        for (int d = -h; d < w; d += 24) c.Line(d, h, d + h, 0, Palette.Magenta.Mid, 7);
        c.ShadedEllipse(160, 84, 52, 52, Palette.Yellow);
        IconPainter.Burst(c, 160, 84, 44, Palette.Orange);
        IconPainter.Gem(c, 160, 84, 30, Palette.Gem);
        IconPainter.Gem(c, 96, 116, 14, Palette.Gem);
        IconPainter.Gem(c, 224, 116, 14, Palette.Gem);
        c.ShadedRect(90, 146, 140, 22, Palette.Energy);
        var text = new PixelCanvas(w, h);
        PixelFont.Write(text, "TARVEK", (w - PixelFont.Measure("TARVEK", 3)) / 2, 12, 3, Palette.Yellow.Light, Palette.Yellow.Mid);
        PixelFont.Write(text, "TRY IT!", (w - PixelFont.Measure("TRY IT!", 2)) / 2, 151, 2, Palette.White, Palette.Snow.Mid);
        // Only the text layer is outlined, as the background already fills the whole canvas.
        text.Outline(Palette.Outline);
        c.Blit(text, 0, 0);
        return c;
    }
}
