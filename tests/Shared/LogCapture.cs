using Tarvek.Engine;

namespace Tarvek.Tests.Shared;

/// <summary>Collects the engine log's warnings and errors while it lives (tests run one at a time). Shared by the engine and game tests.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly object gate = new();
    private readonly List<string> warnings = new();
    private readonly List<string> errors = new();

    public LogCapture() => Log.AddSink(Collect);

    public IReadOnlyList<string> Warnings { get { lock (gate) return warnings.ToArray(); } }
    public IReadOnlyList<string> Errors { get { lock (gate) return errors.ToArray(); } }

    private void Collect(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level == LogLevel.Warning) warnings.Add(message);
            else if (level == LogLevel.Error) errors.Add(message);
        }
    }

    public void Dispose() => Log.RemoveSink(Collect);
}
