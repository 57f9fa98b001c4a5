namespace Tarvek.Game;

/// <summary>
/// The text of a number (or a pair of numbers) for a label refreshed every frame: a new string is made only when
/// the numbers change, so a steady HUD allocates nothing.
/// </summary>
public sealed class CachedText
{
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
            text = prefix + value;
        }
        return text;
    }

    public string For(int value, int other)
    {
        if (value != first || other != second || text.Length == 0)
        {
            first = value;
            second = other;
            text = prefix + value + separator + other;
        }
        return text;
    }
}
