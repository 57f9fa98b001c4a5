using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// The left and right mouse buttons' presses and releases. In an X session they come from the raw events of
/// <see cref="X11RawButtons"/>, each one, keeping those that began with the pointer on the game's window; elsewhere
/// from raylib's button state, read at each poll.
/// </summary>
internal sealed class PointerButtons : IDisposable
{
    private readonly X11RawButtons? raw = X11RawButtons.TryStart();
    private bool leftOurs;

    public void Feed()
    {
        if (raw == null)
        {
            if (IsMouseButtonPressed(MouseButton.Left)) Input.FeedPointerPressed();
            if (IsMouseButtonReleased(MouseButton.Left)) Input.FeedPointerReleased();
            if (IsMouseButtonPressed(MouseButton.Right)) Input.FeedSecondaryPressed();
            return;
        }
        while (raw.TryTake(out int button, out bool pressed))
        {
            if (button == X11RawButtons.Left) FeedLeft(pressed);
            else if (button == X11RawButtons.Right && pressed && IsCursorOnScreen()) Input.FeedSecondaryPressed();
        }
    }

    private void FeedLeft(bool pressed)
    {
        if (pressed)
        {
            leftOurs = IsCursorOnScreen();
            if (leftOurs) Input.FeedPointerPressed();
        }
        else if (leftOurs)
        {
            leftOurs = false;
            Input.FeedPointerReleased();
        }
    }

    public void Dispose() => raw?.Dispose();
}
