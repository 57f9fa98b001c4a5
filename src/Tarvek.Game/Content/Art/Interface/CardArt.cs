/*
 * Paints the framed icons and cards that stand for units, enemies and skills, together with their
 * locked forms. Register walks the id lists and stores delegates that first make a figure or
 * symbol and then hand it to a frame painter. Icon, Card and LockedCard draw their frame from the
 * outside in and finish through PlaceFigure, which stands the painted pixels on a base line and
 * clips them to the frame's window. Anything meant to lie over the figure, such as the question
 * mark and padlock, has to be drawn after that call.
 */
using Tarvek.Game.Content.Art.Characters;
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>Icons and cards of soldiers, enemies and skills, and their locked versions.</summary>
public static class CardArt
{
    /// <summary>
    /// Sizes in canvas pixels. The frame painters derive their insets and figure positions from
    /// these, but some details, such as the rays on a card, use fixed coordinates and need checking
    /// when a size changes.
    /// </summary>
    public const int IconSize = 36, CardWidth = 80, CardHeight = 96;
    private static readonly Ramp lockedTone = Palette.Stone;

    public static void Register(ArtLibrary library)
    {
        foreach (var id in ArtPaths.UnitIds)
        {
            // Declared inside the loop, so each delegate below keeps the look of its own unit.
            var look = UnitLooks.ById[id];
            library.Add(ArtPaths.UnitIcon(id), ArtEntry.Interface(() => Icon(look.Uniform, UnitFigure(look, false), trim: false)));
            library.Add(ArtPaths.UnitIconUpgrade(id), ArtEntry.Interface(() => Icon(look.Uniform, UnitFigure(look, true), trim: true)));
            // The card shows the upgraded figure at double size, while the two icons show the
            // plain and the upgraded one at single size.
            library.Add(ArtPaths.UnitCard(id), ArtEntry.Interface(() => Card(look.Uniform, UnitFigure(look, true).Scaled(2), Palette.Yellow)));
        }
        library.Add(ArtPaths.UnitIconLock, ArtEntry.Interface(SmallLock));
        library.Add(ArtPaths.UnitLock, ArtEntry.Interface(() => LockedIcon(Palette.Night)));
        foreach (var id in ArtPaths.EnemyIds)
        {
            var look = EnemyLooks.ById[id];
            library.Add(ArtPaths.EnemyCard(id), ArtEntry.Interface(() => Card(Palette.Dusk, EnemyFigure(look).Scaled(2), Palette.Red)));
            library.Add(ArtPaths.EnemyCardLock(id), ArtEntry.Interface(() => LockedCard(EnemyFigure(look))));
            library.Add(ArtPaths.EnemyIcon(id), ArtEntry.Interface(() => Icon(Palette.Dusk, EnemyFigure(look), trim: false)));
        }
        // There is no look to draw here, so null makes LockedCard fall back to the Hulk shape.
        library.Add(ArtPaths.EnemyCardLock10, ArtEntry.Interface(() => LockedCard(null)));
        var skillSymbols = new Dictionary<string, (string Symbol, Ramp Tone)>
        {
            ["01"] = ("Mine", Palette.Olive),
            ["02"] = ("Freeze", Palette.Ice),
            ["03"] = ("Rocket", Palette.Sky),
        };
        foreach (var id in ArtPaths.SkillIds)
        {
            // The dictionary must hold a key for every skill id: a missing one throws here, during
            // registration, before any picture is asked for.
            var (symbol, tone) = skillSymbols[id];
            library.Add(ArtPaths.SkillIcon(id), ArtEntry.Interface(() => Icon(tone, SymbolPicture(symbol, 1), trim: false)));
            library.Add(ArtPaths.SkillCard(id), ArtEntry.Interface(() => Card(tone, SymbolPicture(symbol, 2), Palette.Gem)));
        }
        library.Add(ArtPaths.SkillLocked, ArtEntry.Interface(SmallLock));
    }

    /// <summary>The picture icons and cards show: the first idle frame.</summary>
    private static PixelCanvas UnitFigure(UnitLook look, bool upgraded) => UnitPainter.Paint(look, upgraded, "Idle", 0);

    private static PixelCanvas EnemyFigure(EnemyLook look) => EnemyPainter.Paint(look, "Idle", 0);

    /// <summary>
    /// The inner box covers pixels 2 to 33. With a bottom of 33, the figure's lowest painted row
    /// lands on 32, so one row of the background still shows under the feet.
    /// </summary>
    private static PixelCanvas Icon(Ramp tone, PixelCanvas figure, bool trim)
    {
        var c = new PixelCanvas(IconSize, IconSize);
        c.RoundedBox(0, 0, IconSize, IconSize, 4, trim ? Palette.Yellow : Palette.Steel);
        c.RoundedBox(2, 2, IconSize - 4, IconSize - 4, 3, tone);
        c.Rect(4, 4, IconSize - 8, (IconSize - 8) / 2, tone.Light);
        PlaceFigure(c, figure, IconSize / 2, IconSize - 3, 2, 2, IconSize - 4, IconSize - 4);
        return c;
    }

    private static PixelCanvas Card(Ramp tone, PixelCanvas picture, Ramp trim)
    {
        var c = new PixelCanvas(CardWidth, CardHeight);
        c.RoundedBox(0, 0, CardWidth, CardHeight, 6, trim);
        c.RoundedBox(3, 3, CardWidth - 6, CardHeight - 6, 4, Palette.Night);
        c.RoundedBox(5, 5, CardWidth - 10, CardHeight - 22, 3, tone);
        // Five rays spread upward from (40, 40) to row 6, each base 6 wide and 16 to the right of
        // the one before. They are painted before the figure, so they stay behind it.
        for (int i = 0; i < 5; i++) c.Triangle(CardWidth / 2, 40, 8 + i * 16, 6, 14 + i * 16, 6, tone.Light);
        c.Rect(8, CardHeight - 14, CardWidth - 16, 6, trim.Mid);
        c.Rect(8, CardHeight - 14, CardWidth - 16, 1, trim.Light);
        PlaceFigure(c, picture, CardWidth / 2, CardHeight - 16, 5, 5, CardWidth - 10, CardHeight - 22);
        return c;
    }

    private static PixelCanvas LockedCard(PixelCanvas? figure)
    {
        var c = new PixelCanvas(CardWidth, CardHeight);
        c.RoundedBox(0, 0, CardWidth, CardHeight, 6, Palette.Steel);
        c.RoundedBox(3, 3, CardWidth - 6, CardHeight - 6, 4, Palette.Night);
        c.RoundedBox(5, 5, CardWidth - 10, CardHeight - 22, 3, lockedTone);
        // A figure too big to stand whole in the card at double size stands at its own size, never cut by the frame;
        // the enemy with no figure of its own yet is a hulking shape, so no card is a bare question mark.
        var shadow = figure == null ? Hulk() : FitsCard(figure.Scaled(2)) ? figure.Scaled(2) : figure.Scaled(1);
        // Recolours the shadow canvas itself, so it must come before PlaceFigure copies the pixels
        // onto the card.
        shadow.Silhouette(Palette.Night.Dark);
        PlaceFigure(c, shadow, CardWidth / 2, CardHeight - 16, 5, 5, CardWidth - 10, CardHeight - 22);
        PixelFont.Write(c, "?", CardWidth / 2 - 7, 24, 3, Palette.Snow.Light, Palette.Snow.Mid);
        IconPainter.Padlock(c, CardWidth / 2, CardHeight - 10, 5);
        return c;
    }

    /// <summary>
    /// Measures the painted pixels, not the canvas, so empty margins don't count. The limits are 66
    /// by 70, a little inside the card's window of 70 by 74. An empty picture keeps its inverted
    /// bounds, gives a negative size and therefore fits.
    /// </summary>
    private static bool FitsCard(PixelCanvas picture)
    {
        int minX = picture.Width, maxX = -1, minY = picture.Height, maxY = -1;
        for (int j = 0; j < picture.Height; j++)
            for (int i = 0; i < picture.Width; i++)
                if (picture.IsSet(i, j)) { minX = Math.Min(minX, i); maxX = Math.Max(maxX, i); minY = Math.Min(minY, j); maxY = Math.Max(maxY, j); }
        return maxX - minX + 1 <= CardWidth - 14 && maxY - minY + 1 <= CardHeight - 26;
    }

    /// <summary>A broad, hunched shape with long arms: the unknown last enemy.</summary>
    private static PixelCanvas Hulk()
    {
        // Only the shape matters, as LockedCard recolours it. This figure skips the FitsCard test,
        // so its canvas must stay within 66 by 70; 60 by 66 does.
        var c = new PixelCanvas(60, 66);
        c.Ellipse(30, 14, 8, 8, Palette.Black);
        c.Ellipse(30, 36, 20, 16, Palette.Black);
        c.Rect(8, 30, 8, 26, Palette.Black);
        c.Rect(44, 30, 8, 26, Palette.Black);
        c.Rect(18, 48, 9, 18, Palette.Black);
        c.Rect(33, 48, 9, 18, Palette.Black);
        return c;
    }

    /// <summary>
    /// The same frame as an untrimmed Icon, with a padlock in place of the light band and the
    /// figure.
    /// </summary>
    private static PixelCanvas LockedIcon(Ramp tone)
    {
        var c = new PixelCanvas(IconSize, IconSize);
        c.RoundedBox(0, 0, IconSize, IconSize, 4, Palette.Steel);
        c.RoundedBox(2, 2, IconSize - 4, IconSize - 4, 3, tone);
        IconPainter.Padlock(c, IconSize / 2, IconSize / 2 + 2, 8);
        return c;
    }

    /// <summary>The small grey padlock of a battle card slot that is not unlocked yet.</summary>
    private static PixelCanvas SmallLock()
    {
        var c = new PixelCanvas(14, 16);
        // The shackle is centred on row 7, where the body begins, and is drawn first so that the
        // body covers whatever reaches below that row.
        c.Arc(7, 7, 3.5f, 1.5f, 0, 180, Palette.Steel.Mid);
        c.ShadedRect(2, 7, 10, 7, Palette.Stone);
        c.Rect(6, 9, 2, 3, Palette.Gunmetal.Dark);
        c.Outline(Palette.Outline);
        return c;
    }

    private static PixelCanvas SymbolPicture(string symbol, int scale)
    {
        var c = new PixelCanvas(28, 28);
        IconPainter.Symbol(c, symbol, 14, 14, 10);
        // Outlined before scaling, so at scale 2 the border doubles in thickness along with the
        // symbol and the canvas grows from 28 to 56.
        c.Outline(Palette.Outline);
        return scale == 1 ? c : c.Scaled(scale);
    }

    /// <summary>
    /// Puts the painted part of <paramref name="picture"/> with its bottom centre at (x, bottom), clipped to the
    /// window (left, top, width, height) so big figures are cut at the card's edge instead of spilling over it.
    /// </summary>
    private static void PlaceFigure(PixelCanvas c, PixelCanvas picture, int x, int bottom, int left, int top, int width, int height)
    {
        // The bounds start inverted, so the first painted pixel replaces all four. If there is
        // none, maxX stays at -1, and the check after the loop leaves the card as it is.
        int minX = picture.Width, maxX = -1, minY = picture.Height, maxY = -1;
        for (int j = 0; j < picture.Height; j++)
            for (int i = 0; i < picture.Width; i++)
                if (picture.IsSet(i, j)) { minX = Math.Min(minX, i); maxX = Math.Max(maxX, i); minY = Math.Min(minY, j); maxY = Math.Max(maxY, j); }
        if (maxX < 0) return;
        // For painted columns 10 to 29 and x = 18, ox is 18 - 20 = -2 and the figure lands on
        // columns 8 to 27, centred on 18. For maxY = 39 and bottom = 33, oy is -7 and the lowest
        // row lands on 32, just above bottom.
        int ox = x - (minX + maxX + 1) / 2, oy = bottom - maxY - 1;
        for (int j = minY; j <= maxY; j++)
            for (int i = minX; i <= maxX; i++)
            {
                int tx = ox + i, ty = oy + j;
                // Unpainted pixels are skipped so that the background shows through. The window
                // must lie inside the canvas, because this test is also what keeps tx and ty
                // within it.
                if (!picture.IsSet(i, j) || tx < left || ty < top || tx >= left + width || ty >= top + height) continue;
                c[tx, ty] = picture[i, j];
            }
    }
}
