using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// One world's pointer and keyboard, read through <see cref="Input"/>. Its host feeds presses and releases as they
/// happen; each frame takes them in order, as many as read the same as they happened: a press and its release in one
/// frame (so a click shorter than a frame still clicks), but never a second press, or a press after a release, of the
/// same button or key; those wait for the next frame. So no press is lost and none is seen out of order.
/// </summary>
internal sealed class InputState
{
    private static readonly int keyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] keysHeld = new bool[keyCount];
    private readonly bool[] keysDown = new bool[keyCount];
    private readonly bool[] keysUp = new bool[keyCount];
    private readonly bool[] keysFed = new bool[keyCount];
    private readonly InputQueue queue = new();

    public Vector2 pointerPosition;
    /// <summary>Notches the mouse wheel turned since the last frame: positive away from the player, negative towards.</summary>
    public float wheel;
    private float wheelFed;
    public bool pointerDown, pointerHeld, pointerUp, secondaryDown, anyKeyDown;
    public bool pointerPresent = true;

    public bool GetKey(Key key) => keysHeld[(int)key];
    public bool GetKeyDown(Key key) => keysDown[(int)key];
    public bool GetKeyUp(Key key) => keysUp[(int)key];

    /// <summary>Presses and releases fed and not yet taken by a frame.</summary>
    public int Waiting => queue.Count;

    public void FeedPointerPosition(Vector2 designPosition, bool present = true)
    {
        pointerPosition = designPosition;
        pointerPresent = present;
    }

    /// <summary>Wheel turns add up until the next frame takes them.</summary>
    public void FeedWheel(float notches) => wheelFed += notches;

    public void FeedPointerPressed() => queue.Add(new InputEvent(InputEventKind.PointerPressed));
    public void FeedPointerReleased() => queue.Add(new InputEvent(InputEventKind.PointerReleased));
    public void FeedSecondaryPressed() => queue.Add(new InputEvent(InputEventKind.SecondaryPressed));

    public void FeedKeyPressed(Key key) => FeedKey(key, true);
    public void FeedKeyReleased(Key key) => FeedKey(key, false);

    /// <summary>The key's state as the host last saw it; a change is queued as a press or a release.</summary>
    public void FeedKey(Key key, bool held)
    {
        int i = (int)key;
        if (keysFed[i] == held) return;
        keysFed[i] = held;
        queue.Add(new InputEvent(held ? InputEventKind.KeyPressed : InputEventKind.KeyReleased, key));
    }

    public void BeginFrame()
    {
        pointerDown = pointerUp = secondaryDown = false;
        wheel = wheelFed;
        wheelFed = 0f;
        while (queue.Count > 0 && TryApply(queue.Peek())) queue.Take();
    }

    private bool TryApply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerPressed:
                if (pointerDown || pointerUp) return false;
                pointerDown = pointerHeld = true;
                return true;
            case InputEventKind.PointerReleased:
                if (pointerUp) return false;
                pointerUp = true;
                pointerHeld = false;
                return true;
            case InputEventKind.SecondaryPressed:
                if (secondaryDown) return false;
                secondaryDown = true;
                return true;
            case InputEventKind.KeyPressed:
                int pressed = (int)e.Key;
                if (keysDown[pressed] || keysUp[pressed]) return false;
                keysDown[pressed] = keysHeld[pressed] = anyKeyDown = true;
                return true;
            default:
                int released = (int)e.Key;
                if (keysUp[released]) return false;
                keysUp[released] = true;
                keysHeld[released] = false;
                return true;
        }
    }

    public void EndFrame()
    {
        Array.Clear(keysDown);
        Array.Clear(keysUp);
        anyKeyDown = false;
    }
}
