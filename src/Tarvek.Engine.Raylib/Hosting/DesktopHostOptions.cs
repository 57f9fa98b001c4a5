namespace Tarvek.Engine.Raylib;

public sealed class DesktopHostOptions
{
    /// <summary>Fill the screen (true) or open a window (false); unset, the window opens as the player last left it.</summary>
    public bool? Fullscreen { get; init; }
    /// <summary>When set, the design-size frame is written here as a PNG after <see cref="ScreenshotAfterSeconds"/> and the host stops.</summary>
    public string? ScreenshotPath { get; init; }
    public float ScreenshotAfterSeconds { get; init; }
    /// <summary>The runtime's real clock, started when the first frame runs.</summary>
    public LoopClock? Clock { get; init; }
    /// <summary>The sound device; null runs silently.</summary>
    public IDesktopAudio? Audio { get; init; }
}
