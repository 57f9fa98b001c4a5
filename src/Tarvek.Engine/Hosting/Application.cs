namespace Tarvek.Engine;

/// <summary>
/// What the game may ask of the program hosting it: whether there is a window at all, whether that window has
/// the player's attention, the icon it shows, the clipboard, and a request to quit. The desktop host and the headless
/// host fill it in, each for its own world.
/// </summary>
public static class Application
{
    private static HostState State => Runtime.World.HostState;

    /// <summary>True when no window exists (tests, headless command-line runs).</summary>
    public static bool IsHeadless { get => State.isHeadless; set => State.isHeadless = value; }

    /// <summary>Whether the window has the keyboard focus; always true without a window.</summary>
    public static bool IsFocused => State.isFocused;

    /// <summary>Raised with the new state when the window gains or loses the focus.</summary>
    public static event Action<bool>? FocusChanged
    {
        add => State.focusChanged += value;
        remove => State.focusChanged -= value;
    }

    /// <summary>The picture the window shows in the task bar; the host picks it up whenever it changes.</summary>
    public static Texture2D? WindowIcon { get => State.windowIcon; set => State.windowIcon = value; }

    public static bool IsQuitRequested => State.isQuitRequested;
    /// <summary>Whether the window fills its screen; the host reports it every frame.</summary>
    public static bool IsFullscreen => State.isFullscreen;

    /// <summary>Asks the host to fill the screen or go back to a window, before the next frame.</summary>
    public static void RequestFullscreen(bool fullscreen) => State.fullscreenRequest = fullscreen;

    /// <summary>The host takes the pending request, if any, once.</summary>
    public static bool TakeFullscreenRequest(out bool fullscreen)
    {
        var state = State;
        fullscreen = state.fullscreenRequest ?? state.isFullscreen;
        bool pending = state.fullscreenRequest != null;
        state.fullscreenRequest = null;
        return pending;
    }

    public static void ReportFullscreen(bool fullscreen) => State.isFullscreen = fullscreen;

    /// <summary>Where copied text goes: the window's clipboard on the desktop, memory otherwise.</summary>
    public static IClipboard Clipboard { get => State.clipboard; set => State.clipboard = value; }

    /// <summary>Asks the host to end the program after the current frame (settings are flushed on the way out).</summary>
    public static void Quit() => State.isQuitRequested = true;

    /// <summary>Hosts report focus changes here; repeating the current state does nothing.</summary>
    public static void ReportFocus(bool focused)
    {
        var state = State;
        if (focused == state.isFocused) return;
        state.isFocused = focused;
        state.focusChanged?.Invoke(focused);
    }

    /// <summary>Back to a fresh start: focused, nothing requested, an empty clipboard (a new host or a test beginning).</summary>
    public static void Reset(bool headless)
    {
        var state = State;
        state.isHeadless = headless;
        state.clipboard = new MemoryClipboard();
        state.isFocused = true;
        state.isQuitRequested = false;
        state.isFullscreen = false;
        state.fullscreenRequest = null;
    }
}
