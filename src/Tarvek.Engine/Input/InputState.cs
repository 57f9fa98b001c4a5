using System.Numerics;

namespace Tarvek.Engine;

/// <summary>One world's pointer and keyboard, read through <see cref="Input"/>; its host feeds it before each frame.</summary>
internal sealed class InputState
{
    private static readonly int keyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] keysHeld = new bool[keyCount];
    private readonly bool[] keysDown = new bool[keyCount];
    private readonly bool[] keysUp = new bool[keyCount];
    private bool feedDown, feedUp, feedHeld, feedSecondary;

    public Vector2 pointerPosition;
    public bool pointerDown, pointerHeld, pointerUp, secondaryDown, anyKeyDown;
    public bool pointerPresent = true;

    public bool GetKey(Key key) => keysHeld[(int)key];
    public bool GetKeyDown(Key key) => keysDown[(int)key];
    public bool GetKeyUp(Key key) => keysUp[(int)key];

    public void FeedPointerPosition(Vector2 designPosition, bool present = true)
    {
        pointerPosition = designPosition;
        pointerPresent = present;
    }

    public void FeedPointerPressed() { feedDown = true; feedHeld = true; }
    public void FeedPointerReleased() { feedUp = true; feedHeld = false; }
    public void FeedSecondaryPressed() => feedSecondary = true;

    public void FeedKey(Key key, bool held)
    {
        int i = (int)key;
        if (held && !keysHeld[i]) keysDown[i] = anyKeyDown = true;
        if (!held && keysHeld[i]) keysUp[i] = true;
        keysHeld[i] = held;
    }

    public void BeginFrame()
    {
        pointerDown = feedDown;
        pointerUp = feedUp;
        pointerHeld = feedHeld || feedDown && !feedUp;
        secondaryDown = feedSecondary;
        feedDown = false;
        feedUp = false;
        feedSecondary = false;
    }

    public void EndFrame()
    {
        Array.Clear(keysDown);
        Array.Clear(keysUp);
        anyKeyDown = false;
    }
}
