namespace Tarvek.Engine;

/// <summary>
/// The player's cap on frames a second, kept in the settings store: 30, 60, or the display's own rate (the default),
/// which the window follows when its driver waits for the display. The desktop host reads it every frame.
/// </summary>
public static class FrameRateLimit
{
    public const string SettingsKey = "FrameRateLimit";
    /// <summary>The value that means "as fast as the display shows frames".</summary>
    public const int Display = 0;

    /// <summary>The choices in the order the settings switch steps through them.</summary>
    public static ReadOnlySpan<int> Choices => [30, 60, Display];

    public static int Read(SettingsStore settings) => Valid(settings.GetInt(SettingsKey, Display));

    public static void Write(SettingsStore settings, int limit)
    {
        settings.SetInt(SettingsKey, Valid(limit));
        settings.Save();
    }

    /// <summary>The choice after this one, back to the first after the last.</summary>
    public static int Next(int limit)
    {
        var choices = Choices;
        int at = choices.IndexOf(Valid(limit));
        return choices[(at + 1) % choices.Length];
    }

    /// <summary>Frames a second for a limit, given the display's rate (0 or less when unknown: 60 then).</summary>
    public static int FramesPerSecond(int limit, int displayRate) =>
        limit != Display ? limit : displayRate > 0 ? displayRate : 60;

    private static int Valid(int limit) => Choices.Contains(limit) ? limit : Display;
}
