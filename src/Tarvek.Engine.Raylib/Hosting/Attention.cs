using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>How much of the player's attention the window has, which sets how hard the game works.</summary>
internal enum Attention
{
    /// <summary>Focused: every frame at the frame rate limit, drawn when the picture changes.</summary>
    Watched,
    /// <summary>Visible but another window has the focus: at most <see cref="FramePacing.UnfocusedRate"/> frames a second.</summary>
    Unfocused,
    /// <summary>Minimised or hidden: nothing drawn; frames only now and then, or for input.</summary>
    Hidden,
}

internal static class WindowAttention
{
    public static Attention Read() =>
        IsWindowMinimized() || IsWindowHidden() ? Attention.Hidden
        : IsWindowFocused() ? Attention.Watched
        : Attention.Unfocused;
}
