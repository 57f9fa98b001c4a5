using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// One pointer (mouse or first finger) and the keyboard. Positions are design-screen pixels:
/// 1280 × 720, origin at the top left, y down. Hosts feed it before each frame.
/// </summary>
public static class Input
{
    private static readonly int keyCount = Enum.GetValues<Key>().Length;
    private static bool[] keysHeld = new bool[keyCount];
    private static bool[] keysDown = new bool[keyCount];
    private static bool[] keysUp = new bool[keyCount];
    private static bool feedDown, feedUp, feedHeld, feedSecondary;

    public static Vector2 pointerPosition { get; private set; }
    public static bool pointerDown { get; private set; }
    public static bool pointerHeld { get; private set; }
    public static bool pointerUp { get; private set; }
    /// <summary>The second button (the mouse's right button) went down this frame: the desktop's "cancel".</summary>
    public static bool secondaryDown { get; private set; }
    /// <summary>False while the pointer is outside the window (or the letterbox bars).</summary>
    public static bool pointerPresent { get; private set; } = true;

    public static bool GetKey(Key key) => keysHeld[(int)key];
    public static bool GetKeyDown(Key key) => keysDown[(int)key];
    public static bool GetKeyUp(Key key) => keysUp[(int)key];

    /// <summary>Some key went down this frame.</summary>
    public static bool anyKeyDown { get; private set; }

    // ---- feeding (hosts) ----

    public static void FeedPointerPosition(Vector2 designPosition, bool present = true)
    {
        pointerPosition = designPosition;
        pointerPresent = present;
    }

    public static void FeedPointerPressed() { feedDown = true; feedHeld = true; }
    public static void FeedPointerReleased() { feedUp = true; feedHeld = false; }
    public static void FeedSecondaryPressed() => feedSecondary = true;

    public static void FeedKey(Key key, bool held)
    {
        int i = (int)key;
        if (held && !keysHeld[i]) keysDown[i] = anyKeyDown = true;
        if (!held && keysHeld[i]) keysUp[i] = true;
        keysHeld[i] = held;
    }

    internal static void BeginFrame()
    {
        pointerDown = feedDown;
        pointerUp = feedUp;
        pointerHeld = feedHeld || feedDown && !feedUp;
        secondaryDown = feedSecondary;
        feedDown = false;
        feedUp = false;
        feedSecondary = false;
    }

    internal static void EndFrame()
    {
        Array.Clear(keysDown);
        Array.Clear(keysUp);
        anyKeyDown = false;
    }

    internal static void Reset()
    {
        keysHeld = new bool[keyCount];
        keysDown = new bool[keyCount];
        keysUp = new bool[keyCount];
        anyKeyDown = false;
        feedDown = feedUp = feedHeld = feedSecondary = false;
        pointerDown = pointerHeld = pointerUp = secondaryDown = false;
        pointerPosition = default;
        pointerPresent = true;
    }
}
