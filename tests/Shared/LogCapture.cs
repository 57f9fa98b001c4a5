using Tarvek.Engine;

namespace Tarvek.Tests.Shared;

/// <summary>
/// Collects the engine log's warnings and errors written by the test that made it (and the threads and tasks it
/// starts) while it lives; tests running beside it stay out. Shared by the engine and game tests.
/// </summary>
internal sealed class LogCapture : IDisposable
{
    private readonly object gate = new();
    private readonly List<string> warnings = new();
    private readonly List<string> errors = new();
    private readonly IDisposable scope;

    public LogCapture() => scope = Log.Capture(Collect);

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

    public void Dispose() => scope.Dispose();
}
