using Tarvek.Engine;

namespace Tarvek.Game.UI.Preferences;

/// <summary>The player's own choices about how the game behaves on the desktop, kept in the settings store.</summary>
public static class PlayerPreferences
{
    public const string PauseOnFocusLossKey = "PauseOnFocusLoss";

    /// <summary>A running battle pauses when the window loses the focus; on unless the player turns it off.</summary>
    public static bool PauseOnFocusLoss
    {
        get => Settings.GetInt(PauseOnFocusLossKey, 1) == 1;
        set
        {
            Settings.SetInt(PauseOnFocusLossKey, value ? 1 : 0);
            Settings.Save();
        }
    }

    private static SettingsStore Store => (Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.")).Settings;

    /// <summary>The cap on frames a second: 30, 60 or <see cref="Engine.FrameRateLimit.Display"/> (the display's own rate).</summary>
    public static int FrameRateLimit
    {
        get => Engine.FrameRateLimit.Read(Store);
        set => Engine.FrameRateLimit.Write(Store, value);
    }
}
