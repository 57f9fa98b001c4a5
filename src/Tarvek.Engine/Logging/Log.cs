/*
 * Hands each message at or above a minimum level to a shared list of sinks, on the calling thread
 * and in the order they were added.
 */
namespace Tarvek.Engine;

/// <summary>
/// Ordered by rising severity because Write compares the values: with Info (1) as minimum, Debug
/// (0) is dropped.
/// </summary>
public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>The one engine log. Sinks decide where lines go (stderr, a file, a test's list).</summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> sinks = new() { WriteToStderr };
    private static readonly object gate = new();

    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public static void AddSink(Action<LogLevel, string> sink) { lock (gate) sinks.Add(sink); }
    /// <summary>
    /// Delegates match by target and method, so naming the same method again finds the stored sink;
    /// one added twice needs two removals.
    /// </summary>
    public static void RemoveSink(Action<LogLevel, string> sink) { lock (gate) sinks.Remove(sink); }

    /// <summary>Drops the default stderr sink, for hosts that route the log elsewhere.</summary>
    public static void RemoveStderrSink() => RemoveSink(WriteToStderr);

    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        Action<LogLevel, string>[] current;
        // Copied under the lock and called outside it, so a sink can add or remove sinks without
        // breaking the loop.
        lock (gate) current = sinks.ToArray();
        foreach (var sink in current) sink(level, message);
    }

    private static void WriteToStderr(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
