using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// The current world's pointer (mouse or first finger) and keyboard. Positions are design-screen pixels:
/// 1280 × 720, origin at the top left, y down. Hosts feed it presses and releases as they happen; each frame takes them in order (see InputState).
/// </summary>
public static class Input
{
    private static InputState State => Runtime.World.InputState;

    public static Vector2 pointerPosition => State.pointerPosition;
    public static bool pointerDown => State.pointerDown;
    public static bool pointerHeld => State.pointerHeld;
    public static bool pointerUp => State.pointerUp;
    /// <summary>The second button (the mouse's right button) went down this frame: the desktop's "cancel".</summary>
    public static bool secondaryDown => State.secondaryDown;
    /// <summary>False while the pointer is outside the window (or the letterbox bars).</summary>
    public static bool pointerPresent => State.pointerPresent;
    /// <summary>Notches the mouse wheel turned this frame: positive away from the player, negative towards.</summary>
    public static float wheel => State.wheel;

    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>Some key went down this frame.</summary>
    public static bool anyKeyDown => State.anyKeyDown;

    // ---- feeding (hosts) ----

    public static void FeedPointerPosition(Vector2 designPosition, bool present = true) => State.FeedPointerPosition(designPosition, present);
    public static void FeedPointerPressed() => State.FeedPointerPressed();
    public static void FeedWheel(float notches) => State.FeedWheel(notches);
    public static void FeedPointerReleased() => State.FeedPointerReleased();
    public static void FeedSecondaryPressed() => State.FeedSecondaryPressed();
    public static void FeedKey(Key key, bool held) => State.FeedKey(key, held);
    public static void FeedKeyPressed(Key key) => State.FeedKeyPressed(key);
    public static void FeedKeyReleased(Key key) => State.FeedKeyReleased(key);

    /// <summary>Presses and releases fed and not yet taken by a frame; a host that rests keeps running frames until none wait.</summary>
    public static int waitingEvents => State.Waiting;
}
