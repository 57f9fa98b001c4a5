namespace Tarvek.Game.UI.Hud;

/// <summary>
/// The text of a number (or a pair of numbers) for a label refreshed every frame: a new string is made only when
/// the numbers change, so a steady HUD allocates nothing. Plain counts below <see cref="PrebuiltCount"/> (gold ticking
/// up) come from a table made once, so they allocate nothing even when they change. A pair keeps the texts it has
/// made for small first numbers while the second stays the same (lost units of an allowance), so a count that goes
/// back and forth makes each text once.
/// </summary>
public sealed class CachedText
{
    public const int PrebuiltCount = 4096;
    public const int RememberedPairs = 64;
    private static readonly string[] plainNumbers = BuildPlainNumbers();

    private readonly string?[] pairs = new string?[RememberedPairs];

    private readonly string prefix;
    private readonly string separator;
    private int first = int.MinValue, second = int.MinValue;
    private string text = "";

    public CachedText(string prefix = "", string separator = "/")
    {
        this.prefix = prefix;
        this.separator = separator;
    }

    public string For(int value)
    {
        if (value != first || text.Length == 0)
        {
            first = value;
            text = prefix.Length == 0 && value >= 0 && value < PrebuiltCount ? plainNumbers[value] : prefix + value;
        }
        return text;
    }

    public string For(int value, int other)
    {
        if (value != first || other != second || text.Length == 0)
        {
            if (other != second) Array.Clear(pairs);
            first = value;
            second = other;
            bool remembered = value >= 0 && value < RememberedPairs;
            text = (remembered ? pairs[value] : null) ?? prefix + value + separator + other;
            if (remembered) pairs[value] = text;
        }
        return text;
    }

    private static string[] BuildPlainNumbers()
    {
        var numbers = new string[PrebuiltCount];
        for (int i = 0; i < numbers.Length; i++) numbers[i] = i.ToString();
        return numbers;
    }
}
