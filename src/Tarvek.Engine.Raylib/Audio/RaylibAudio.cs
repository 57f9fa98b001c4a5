using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// The desktop's sound card behind the engine's <see cref="Audio"/>. Opening fails (and the game stays silent on the
/// null device) when the machine has no usable audio output.
/// </summary>
public sealed class RaylibAudio : IDesktopAudio
{
    private RaylibAudioDevice? device;

    /// <summary>
    /// Opens the sound card without the sound libraries' own lines on the console: a machine without one gets the
    /// single line the caller logs, not raylib's warnings and the system library's errors.
    /// </summary>
    public void Open()
    {
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);
        try { QuietNativeErrors.Run(InitAudioDevice); }
        finally { SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning); }
        if (!IsAudioDeviceReady()) throw new InvalidOperationException("no audio output device is available");
        device = new RaylibAudioDevice();
        Audio.UseDevice(device);
    }

    public void Update() => Audio.Update();

    public void Close()
    {
        if (device == null) return;
        Audio.UseDevice(NullAudioDevice.Instance);
        device.Dispose();
        device = null;
        CloseAudioDevice();
    }
}
