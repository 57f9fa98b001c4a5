namespace Tarvek.Engine;

/// <summary>
/// Ordered by rising severity because Write compares the values: with Info (1) as minimum, Debug
/// (0) is dropped.
/// </summary>
public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// The one engine log. Sinks decide where lines go: process-wide ones (stderr, the desktop's file) hear every line;
/// a capture (a test's list) hears only the lines written by the flow that opened it and the threads and tasks
/// that flow starts, so captures of worlds running side by side never see each other's lines.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> sinks = new() { WriteToStderr };
    private static readonly object gate = new();
    private static readonly AsyncLocal<LogCaptureScope?> captures = new();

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

    /// <summary>Sends the lines of the calling flow (and what it starts) to <paramref name="sink"/> until disposed.</summary>
    public static IDisposable Capture(Action<LogLevel, string> sink)
    {
        var scope = new LogCaptureScope(sink, captures.Value);
        captures.Value = scope;
        return scope;
    }

    public static void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        Action<LogLevel, string>[] current;
        lock (gate) current = sinks.ToArray();
        foreach (var sink in current) sink(level, message);
        for (var scope = captures.Value; scope != null; scope = scope.Outer)
            if (!scope.Closed) scope.Sink(level, message);
    }

    private sealed class LogCaptureScope(Action<LogLevel, string> sink, LogCaptureScope? outer) : IDisposable
    {
        public Action<LogLevel, string> Sink { get; } = sink;
        public LogCaptureScope? Outer { get; } = outer;
        // Tasks the capturing flow started may outlive it and still carry the scope; once closed it hears nothing.
        public bool Closed { get; private set; }

        public void Dispose()
        {
            Closed = true;
            if (captures.Value == this) captures.Value = Outer;
        }
    }

    private static void WriteToStderr(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
