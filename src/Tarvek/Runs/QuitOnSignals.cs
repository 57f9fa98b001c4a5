using System.Runtime.InteropServices;
using Tarvek.Engine;

namespace Tarvek;

/// <summary>
/// Ctrl+C or a polite kill ends the game the normal way, so the settings are flushed. Signals arrive on a thread of
/// their own, outside the game's flow, so the quit is asked of the world that was current when this was made.
/// </summary>
internal sealed class QuitOnSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private readonly ExecutionContext? gameFlow = ExecutionContext.Capture();

    public QuitOnSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try { registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
    }

    internal void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Log.Info($"Quitting on {context.Signal}.");
        if (gameFlow == null) Application.Quit();
        else ExecutionContext.Run(gameFlow, static _ => Application.Quit(), null);
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
