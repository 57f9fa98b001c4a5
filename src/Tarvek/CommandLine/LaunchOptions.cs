namespace Tarvek;

/// <summary>What the command line asked for, already checked for consistency.</summary>
public sealed record LaunchOptions
{
    public bool ShowHelp { get; init; }
    public string? DataDir { get; init; }
    /// <summary>True for --fullscreen, false for --windowed, null when neither was given.</summary>
    public bool? Fullscreen { get; init; }
    public string? Scene { get; init; }
    public int? Level { get; init; }
    public string? ScreenshotPath { get; init; }
    public float? ScreenshotAfterSeconds { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public float? Seconds { get; init; }
}
