using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>Reads the mouse and keyboard once per frame and feeds them to the engine in design pixels.</summary>
internal sealed class DesktopInput
{
    private readonly Key[] engineKeys;
    private readonly KeyboardKey[] raylibKeys;

    public DesktopInput() => (engineKeys, raylibKeys) = KeyMap.Build();

    public void Poll(in Letterbox letterbox)
    {
        for (int i = 0; i < engineKeys.Length; i++) Input.FeedKey(engineKeys[i], IsKeyDown(raylibKeys[i]));

        var design = letterbox.ToDesign(GetMousePosition(), out bool inside);
        Input.FeedPointerPosition(design, inside && IsCursorOnScreen());
        if (IsMouseButtonPressed(MouseButton.Left)) Input.FeedPointerPressed();
        if (IsMouseButtonReleased(MouseButton.Left)) Input.FeedPointerReleased();
        if (IsMouseButtonPressed(MouseButton.Right)) Input.FeedSecondaryPressed();
    }

    /// <summary>F11, or Alt with Enter: the window's own fullscreen switch.</summary>
    public static bool FullscreenTogglePressed() =>
        IsKeyPressed(KeyboardKey.F11)
        || (IsKeyPressed(KeyboardKey.Enter) && (IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt)));
}
