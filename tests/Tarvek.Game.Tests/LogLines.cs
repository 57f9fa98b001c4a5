using Tarvek.Engine;

namespace Tarvek.Game.Tests;

/// <summary>Keeps the warnings and errors the engine log receives while it is alive.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly IDisposable capture;
    public readonly List<string> Warnings = new();

    public LogLines()
    {
        capture = Log.Capture((level, line) =>
        {
            if (level >= LogLevel.Warning) Warnings.Add(line);
        });
    }

    public void Dispose() => capture.Dispose();
}
