namespace Tarvek;

/// <summary>What the command line asked for, already checked for consistency.</summary>
public sealed record LaunchOptions
{
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }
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
    /// <summary>The level the bot plays (--autoplay N); null without --autoplay or with --autoplay all.</summary>
    public int? AutoplayLevel { get; init; }
    /// <summary>--autoplay all: the bot plays every level and writes the balance table.</summary>
    public bool AutoplayAll { get; init; }
    /// <summary>The permanent upgrades the player is given before an autoplay battle (--upgrades).</summary>
    public Game.Autoplay.PlayerUpgrades? Upgrades { get; init; }
    /// <summary>Where --autoplay all writes its markdown table (--report FILE).</summary>
    public string? ReportPath { get; init; }
    public bool Bench { get; init; }
    /// <summary>The ranking server's base address for this run only (--ranking-url).</summary>
    public string? RankingUrl { get; init; }

    /// <summary>The bot and the benchmark play on their own, not as the player: their data is theirs, not the player's.</summary>
    public bool PlaysItself => AutoplayLevel != null || AutoplayAll || Bench;
}
