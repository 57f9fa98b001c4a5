using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Feeds the mouse and keyboard to the engine in design pixels, every press and release in the order it came: keys
/// from raylib's queue of presses (a press and its release between two polls still counts), buttons from
/// <see cref="PointerButtons"/>.
/// </summary>
internal sealed class DesktopInput : IDisposable
{
    private readonly Key[] engineKeys;
    private readonly KeyboardKey[] raylibKeys;
    private readonly Key[] engineKeyOf;
    private readonly PointerButtons buttons = new();

    public DesktopInput()
    {
        (engineKeys, raylibKeys) = KeyMap.Build();
        engineKeyOf = new Key[raylibKeys.Max(k => (int)k) + 1];
        for (int i = 0; i < raylibKeys.Length; i++) engineKeyOf[(int)raylibKeys[i]] = engineKeys[i];
    }

    public void Poll(in Letterbox letterbox)
    {
        FeedKeys();
        var design = letterbox.ToDesign(GetMousePosition(), out bool inside);
        Input.FeedPointerPosition(design, inside && IsCursorOnScreen());
        float wheel = GetMouseWheelMove();
        if (wheel != 0f) Input.FeedWheel(wheel);
        buttons.Feed();
    }

    // The input state remembers what it was last fed and queues only changes, so every key's state is fed as seen.
    private void FeedKeys()
    {
        var state = Runtime.World.InputState;
        for (int code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            if (code >= engineKeyOf.Length || engineKeyOf[code] == Key.None) continue;
            var key = engineKeyOf[code];
            // Pressed again while it was still fed as held: its release fell between two polls.
            state.FeedKey(key, false);
            state.FeedKey(key, true);
        }
        for (int i = 0; i < engineKeys.Length; i++) state.FeedKey(engineKeys[i], IsKeyDown(raylibKeys[i]));
    }

    /// <summary>F11, or Alt with Enter: the window's own fullscreen switch.</summary>
    public static bool FullscreenTogglePressed() =>
        IsKeyPressed(KeyboardKey.F11)
        || (IsKeyPressed(KeyboardKey.Enter) && (IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt)));

    public void Dispose() => buttons.Dispose();
}
