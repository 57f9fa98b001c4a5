using Tarvek.Engine;

namespace Tarvek.Game.Tests;

/// <summary>Keeps the warnings and errors the engine log receives while it is alive.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly Action<LogLevel, string> sink;
    public readonly List<string> Warnings = new();

    public LogLines()
    {
        sink = (level, line) =>
        {
            if (level >= LogLevel.Warning) Warnings.Add(line);
        };
        Log.AddSink(sink);
    }

    public void Dispose() => Log.RemoveSink(sink);
}
