using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Keeps the window where the player left it: its size, its position and whether it filled the screen, in the
/// settings store, restored at the next start when a monitor still shows that place.
/// </summary>
internal static class WindowPlacement
{
    public const string BoundsKey = "WindowBounds", FullscreenKey = "WindowFullscreen";

    public static bool StoredFullscreen(SettingsStore settings) => settings.GetInt(FullscreenKey, 0) == 1;

    /// <summary>Puts the window back in its remembered place; false leaves it where it opened.</summary>
    public static bool Restore(SettingsStore settings)
    {
        if (WindowBounds.Parse(settings.GetString(BoundsKey)) is not { } stored) return false;
        if (stored.FitOn(Monitors()) is not { } place) return false;
        SetWindowSize(place.Width, place.Height);
        SetWindowPosition(place.X, place.Y);
        return true;
    }

    /// <summary>Remembers the window as it is now; a full-screen window keeps the windowed place it had.</summary>
    public static void Remember(SettingsStore settings, bool fullscreen)
    {
        settings.SetInt(FullscreenKey, fullscreen ? 1 : 0);
        if (!fullscreen)
        {
            var position = GetWindowPosition();
            settings.SetString(BoundsKey, new WindowBounds((int)position.X, (int)position.Y, GetScreenWidth(), GetScreenHeight()).ToString());
        }
        settings.Save();
    }

    private static List<WindowBounds> Monitors()
    {
        var monitors = new List<WindowBounds>();
        for (int i = 0; i < GetMonitorCount(); i++)
        {
            var origin = GetMonitorPosition(i);
            monitors.Add(new WindowBounds((int)origin.X, (int)origin.Y, GetMonitorWidth(i), GetMonitorHeight(i)));
        }
        return monitors;
    }
}
