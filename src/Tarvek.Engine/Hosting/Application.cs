namespace Tarvek.Engine;

/// <summary>
/// What the game may ask of the program hosting it: whether there is a window at all, whether that window has
/// the player's attention, the icon it shows, the clipboard, and a request to quit. The desktop host and the headless host fill it in.
/// </summary>
public static class Application
{
    /// <summary>True when no window exists (tests, headless command-line runs).</summary>
    public static bool IsHeadless { get; set; } = true;

    /// <summary>Whether the window has the keyboard focus; always true without a window.</summary>
    public static bool IsFocused { get; private set; } = true;

    /// <summary>Raised with the new state when the window gains or loses the focus.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>The picture the window shows in the task bar; the host picks it up whenever it changes.</summary>
    public static Texture2D? WindowIcon { get; set; }

    public static bool IsQuitRequested { get; private set; }
    /// <summary>Whether the window fills its screen; the host reports it every frame.</summary>
    public static bool IsFullscreen { get; private set; }

    private static bool? fullscreenRequest;

    /// <summary>Asks the host to fill the screen or go back to a window, before the next frame.</summary>
    public static void RequestFullscreen(bool fullscreen) => fullscreenRequest = fullscreen;

    /// <summary>The host takes the pending request, if any, once.</summary>
    public static bool TakeFullscreenRequest(out bool fullscreen)
    {
        fullscreen = fullscreenRequest ?? IsFullscreen;
        bool pending = fullscreenRequest != null;
        fullscreenRequest = null;
        return pending;
    }

    public static void ReportFullscreen(bool fullscreen) => IsFullscreen = fullscreen;

    /// <summary>Where copied text goes: the window's clipboard on the desktop, memory otherwise.</summary>
    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Asks the host to end the program after the current frame (settings are flushed on the way out).</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Hosts report focus changes here; repeating the current state does nothing.</summary>
    public static void ReportFocus(bool focused)
    {
        if (focused == IsFocused) return;
        IsFocused = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Back to a fresh start: focused, nothing requested, an empty clipboard (a new host or a test beginning).</summary>
    public static void Reset(bool headless)
    {
        IsHeadless = headless;
        Clipboard = new MemoryClipboard();
        IsFocused = true;
        IsQuitRequested = false;
        IsFullscreen = false;
        fullscreenRequest = null;
    }
}
