using System.Diagnostics;

namespace Tarvek.Game.Services;

/// <summary>Starts a program; the desktop one is the operating system's, tests record what would have run.</summary>
public interface IProcessLauncher
{
    void Start(ProcessStartInfo start);
}

public sealed class SystemProcessLauncher : IProcessLauncher
{
    public void Start(ProcessStartInfo start) => Process.Start(start)?.Dispose();
}
