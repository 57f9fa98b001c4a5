using Tarvek.Engine;

namespace Tarvek;

/// <summary>
/// Collapses a line logged over and over (an exception thrown every frame) into its first occurrence and a count,
/// so a fault cannot flood the terminal or fill the disk with the same stack trace sixty times a second.
/// </summary>
public sealed class RepeatFilter
{
    private readonly int summaryEvery;
    private LogLevel lastLevel;
    private string? lastMessage;
    private int unreported;

    /// <param name="summaryEvery">While the repeats go on, a count is written after this many.</param>
    public RepeatFilter(int summaryEvery = 1000) { this.summaryEvery = summaryEvery; }

    /// <summary>Passes a line through <paramref name="write"/> unless it repeats the last one; counts are written as they fall due.</summary>
    public void Accept(LogLevel level, string message, Action<LogLevel, string> write)
    {
        if (level == lastLevel && message == lastMessage)
        {
            if (++unreported == summaryEvery) WriteCount(write);
            return;
        }
        if (unreported > 0) WriteCount(write);
        lastLevel = level;
        lastMessage = message;
        write(level, message);
    }

    /// <summary>Writes the count of repeats not yet reported (the program is ending).</summary>
    public void Flush(Action<LogLevel, string> write)
    {
        if (unreported > 0) WriteCount(write);
    }

    private void WriteCount(Action<LogLevel, string> write)
    {
        write(lastLevel, $"(the line above repeated {unreported} more time{(unreported == 1 ? "" : "s")})");
        unreported = 0;
    }
}
