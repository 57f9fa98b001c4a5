namespace Tarvek.Game.UI.Menu;

/// <summary>
/// The "mm:ss" text of the seconds left until the next energy point. The countdown changes once a second, so the
/// text is made again only then and a menu refreshing it every frame allocates nothing in between.
/// </summary>
public sealed class EnergyCountdownText
{
    private int shownSeconds = int.MinValue;
    private string text = "";

    public string For(int seconds)
    {
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            text = Format(seconds);
        }
        return text;
    }

    /// <summary>
    /// Minutes and seconds, each at least two digits: 0 to 599 seconds read 00:00 to 09:59, 600 reads 10:00. The
    /// refill tick can leave the count at 0 or just below it for a moment; that reads 00:00.
    /// </summary>
    public static string Format(int seconds)
    {
        if (seconds < 0) seconds = 0;
        int minutes = seconds / 60, rest = seconds % 60;
        return (minutes < 10 ? "0" : "") + minutes + (rest < 10 ? ":0" : ":") + rest;
    }
}
