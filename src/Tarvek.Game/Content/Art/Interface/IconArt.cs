/*
 * Paints the small square icons and the shop's product pictures. Register stores a delegate for
 * each known name, most of them going through Icon, which makes the canvas, runs the given painter
 * and outlines the result. Stat and Quest choose their drawing by name and work on the canvas Icon
 * hands them. Product pictures are a family instead: the product code comes from the path, and
 * Product reads the kind, container and amount out of that text.
 */
using Tarvek.Game.Content.Art.Drawing;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Art.Interface;

/// <summary>Currency, statistic, quest, product and symbol icons.</summary>
public static class IconArt
{
    /// <summary>
    /// The position is the quest number less one, so "Kills" belongs to quest 01 and "Energy" to
    /// quest 10. Reordering changes which quest gets which picture, and the list must hold at least
    /// QuestCount entries or Register runs past its end.
    /// </summary>
    private static readonly string[] questSymbols = { "Kills", "Level", "Mine", "Freeze", "Rocket", "Stars", "Gift", "Gems", "StarsGained", "Energy" };

    public static void Register(ArtLibrary library)
    {
        library.Add(ArtPaths.GemIcon, ArtEntry.Interface(() => Icon(20, c => IconPainter.Gem(c, 10, 10, 8, Palette.Gem))));
        library.Add(ArtPaths.StarIcon, ArtEntry.Interface(() => Icon(20, c => IconPainter.Star(c, 10, 10.5f, 9, Palette.Yellow))));
        library.Add(ArtPaths.EnergyIcon, ArtEntry.Interface(() => Icon(20, c => IconPainter.Lightning(c, 10, 10, 9, Palette.Energy))));
        library.Add(ArtPaths.GoldIcon, ArtEntry.Interface(() => Icon(20, c => IconPainter.Coin(c, 10, 10, 8))));
        foreach (var stat in ArtPaths.StatNames) library.Add(ArtPaths.StatIcon(stat), ArtEntry.Interface(() => Icon(24, c => Stat(c, stat))));
        for (int i = 0; i < ArtPaths.QuestCount; i++)
        {
            // Read into a local because the delegate runs later: a lambda using i would see the
            // loop's final value and index the wrong entry.
            string symbol = questSymbols[i];
            library.Add(ArtPaths.QuestIcon((i + 1).ToString("00")), ArtEntry.Interface(() => Icon(28, c => Quest(c, symbol))));
        }
        foreach (var name in ArtPaths.SymbolNames) library.Add(ArtPaths.Symbol(name), ArtEntry.Interface(() => Icon(20, c => IconPainter.Symbol(c, name, 10, 10, 6))));
        // The codes aren't listed in advance; any name in this family gets a picture, as Product
        // has a default for codes it doesn't recognise.
        library.AddFamily(ArtPaths.ProductIcons, sku => ArtEntry.Interface(() => Product(sku)));
    }

    private static PixelCanvas Icon(int size, Action<PixelCanvas> paint)
    {
        var c = new PixelCanvas(size, size);
        paint(c);
        // Comes after the painter so that the border surrounds everything it drew.
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>
    /// Coordinates assume Icon's canvas of 24, with its middle at 12. A name without a case here
    /// paints nothing and gives a blank icon, so a new statistic needs one.
    /// </summary>
    private static void Stat(PixelCanvas c, string stat)
    {
        switch (stat)
        {
            case "Damage": IconPainter.Sword(c, 12, 12, 10); break;
            case "Health": IconPainter.Heart(c, 12, 12, 9, Palette.Red); break;
            case "AttackSpeed": IconPainter.Clock(c, 12, 12, 9); break;
            case "Range": c.Ellipse(12, 12, 9, 9, Palette.Snow.Light); IconPainter.Crosshair(c, 12, 12, 7, Palette.Red.Mid); break;
            case "Critical": IconPainter.Burst(c, 12, 12, 10, Palette.Fire); PixelFont.Write(c, "!", 10, 8, 1, Palette.White, Palette.White); break;
        }
    }

    private static void Quest(PixelCanvas c, string symbol)
    {
        // The disc goes under every symbol, so a symbol without a case still yields a plain navy
        // disc.
        c.ShadedEllipse(14, 14, 13, 13, Palette.Navy);
        switch (symbol)
        {
            case "Kills": IconPainter.Skull(c, 14, 14, 8); break;
            case "Level": IconPainter.Flag(c, 14, 14, 8); break;
            case "Mine": IconPainter.Symbol(c, "Mine", 14, 14, 8); break;
            case "Freeze": IconPainter.Symbol(c, "Freeze", 14, 14, 8); break;
            case "Rocket": IconPainter.Plane(c, 14, 14, 10); break;
            case "Stars": IconPainter.Star(c, 14, 14.5f, 10, Palette.Yellow); break;
            case "Gift": IconPainter.Gift(c, 14, 15, 8); break;
            case "Gems": IconPainter.Gem(c, 14, 14, 9, Palette.Gem); break;
            case "StarsGained":
                // The star sits left of and below the middle to make room for the green plus,
                // which is built from two crossing bars at the top right.
                IconPainter.Star(c, 11, 15, 8, Palette.Yellow);
                c.Rect(18, 5, 7, 2, Palette.Energy.Light); c.Rect(20, 3, 2, 7, Palette.Energy.Light);
                break;
            case "Energy": IconPainter.Lightning(c, 14, 14, 10, Palette.Energy); break;
        }
    }

    /// <summary>
    /// A shop pack: gems, or stars when the product code names stars, in a pouch, a chest or a vault when the code
    /// says so, otherwise a pile that grows with the number in the code.
    /// </summary>
    public static PixelCanvas Product(string sku)
    {
        var c = new PixelCanvas(48, 48);
        // Searches the whole code, ignoring case, and is independent of the container tests below,
        // so any container can hold either item. Those tests run in the order pouch, chest, vault,
        // and the first match wins.
        bool stars = sku.Contains("star", StringComparison.OrdinalIgnoreCase);
        var tone = stars ? Palette.Yellow : Palette.Gem;
        void Item(int x, int y, int r)
        {
            if (stars) IconPainter.Star(c, x, y, r + 1, tone);
            else IconPainter.Gem(c, x, y, r, tone);
        }
        c.Ellipse(24, 41, 19, 5, Palette.Shade);
        if (sku.Contains("pouch", StringComparison.OrdinalIgnoreCase))
        {
            c.ShadedEllipse(24, 30, 13, 11, Palette.Wood);
            c.Rect(17, 18, 14, 3, Palette.Wood.Dark);
            c.Rect(19, 16, 10, 2, Palette.Red.Mid);
            Item(24, 13, 6);
        }
        else if (sku.Contains("chest", StringComparison.OrdinalIgnoreCase))
        {
            // The contents are drawn before the box, whose front starts at row 24 and hides their
            // lower parts, so they seem to stick out of it.
            foreach (var (x, y) in new[] { (14, 19), (24, 16), (34, 19), (19, 21), (29, 21) }) Item(x, y, 6);
            c.ShadedRect(6, 24, 36, 16, Palette.Wood);
            c.Rect(6, 24, 36, 3, Palette.Wood.Dark);
            c.Rect(6, 31, 36, 2, Palette.Yellow.Mid);
            c.ShadedRect(21, 28, 6, 7, Palette.Yellow);
        }
        else if (sku.Contains("vault", StringComparison.OrdinalIgnoreCase))
        {
            c.ShadedRect(4, 8, 40, 33, Palette.Steel);
            c.ShadedRect(8, 12, 32, 25, Palette.Gunmetal);
            // Listed from the bottom row up, three, two and one, so each higher row overlaps the
            // one beneath.
            foreach (var (x, y) in new[] { (14, 30), (24, 30), (34, 30), (19, 24), (29, 24), (24, 18) }) Item(x, y, 5);
            foreach (var (x, y) in new[] { (6, 10), (40, 10), (6, 37), (40, 37) }) c.Rect(x, y, 2, 2, Palette.Steel.Light);
        }
        else
        {
            int amount = TrailingNumber(sku);
            // The pile gains an item each time the amount grows fourfold: 100 gives 1 + 3 = 4, 500
            // gives 5, and 5000 would give 7 but is held at 6. Zero is handled apart because it
            // has no logarithm.
            int items = amount <= 0 ? 1 : Math.Clamp(1 + (int)Math.Log(amount, 4), 1, 6);
            var spots = new (int X, int Y)[] { (24, 26), (15, 32), (33, 32), (24, 36), (14, 20), (34, 20) };
            // Runs backwards so that the first spot, in the middle, is painted last and lies on
            // top; a small pile uses just the front spots.
            for (int i = Math.Min(items, spots.Length) - 1; i >= 0; i--) Item(spots[i].X, spots[i].Y, 9);
        }
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>
    /// Finds the last run of digits, even with other text after it: "gems500x" gives 500, but
    /// "gems500v2" gives 2.
    /// </summary>
    private static int TrailingNumber(string text)
    {
        int end = text.Length;
        while (end > 0 && !char.IsAsciiDigit(text[end - 1])) end--;
        int start = end;
        while (start > 0 && char.IsAsciiDigit(text[start - 1])) start--;
        // Returns 0 when there are no digits or more than nine. Nine digits always fit an int, so
        // the parse can't overflow, and Product shows a single item for 0.
        return start == end || end - start > 9 ? 0 : int.Parse(text.AsSpan(start, end - start), System.Globalization.CultureInfo.InvariantCulture);
    }
}
