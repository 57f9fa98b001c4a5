using Tarvek.Engine;

namespace Tarvek.Game.Tests;

/// <summary>Keeps the lines the engine log receives while it is alive: all of them, and the warnings and errors apart.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly IDisposable capture;
    public readonly List<string> Warnings = new();
    public readonly List<string> All = new();

    public LogLines()
    {
        capture = Log.Capture((level, line) =>
        {
            All.Add(line);
            if (level >= LogLevel.Warning) Warnings.Add(line);
        });
    }

    public void Dispose() => capture.Dispose();
}
