using System.Runtime.InteropServices;
using Tarvek.Engine;

namespace Tarvek;

/// <summary>Ctrl+C or a polite kill ends the game the normal way, so the settings are flushed.</summary>
internal sealed class QuitOnSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();

    public QuitOnSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try { registrations.Add(PosixSignalRegistration.Create(signal, OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
    }

    private static void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        Application.Quit();
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
