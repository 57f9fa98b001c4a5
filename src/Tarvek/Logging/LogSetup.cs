using Tarvek.Engine;

namespace Tarvek;

/// <summary>Routes the engine log to stderr (from a chosen level up) and to a file in the data folder.</summary>
internal sealed class LogSetup : IDisposable
{
    public const string FileName = "tarvek.log";
    public const string PreviousFileName = "tarvek.previous.log";

    private readonly LogLevel stderrLevel;
    private readonly RepeatFilter repeats = new();
    private readonly object gate = new();
    private readonly Action<LogLevel, string> writeLine;
    private StreamWriter? file;

    private LogSetup(LogLevel stderrLevel)
    {
        this.stderrLevel = stderrLevel;
        writeLine = WriteLine;
    }

    /// <summary>Starts a fresh log file (the last run's is kept beside it) and takes over from the default stderr sink.</summary>
    public static LogSetup Start(string dataFolder, LogLevel stderrLevel)
    {
        var setup = new LogSetup(stderrLevel);
        Log.RemoveStderrSink();
        Log.AddSink(setup.Write);
        setup.OpenFile(dataFolder);
        return setup;
    }

    private void OpenFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not open the log file '{path}': {e.Message}. Logging to stderr only.");
        }
    }

    // The log is written from the settings writer thread too, hence the lock.
    private void Write(LogLevel level, string message)
    {
        lock (gate) repeats.Accept(level, message, writeLine);
    }

    private void WriteLine(LogLevel level, string message)
    {
        if (level >= stderrLevel) Console.Error.WriteLine($"[{level}] {message}");
        if (file == null) return;
        try { file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}"); }
        catch (IOException) { file = null; }
    }

    public void Dispose()
    {
        Log.RemoveSink(Write);
        lock (gate)
        {
            repeats.Flush(writeLine);
            // The last lines may not fit on a full disk; the game has ended either way.
            try { file?.Dispose(); }
            catch (IOException) { }
            file = null;
        }
    }
}
