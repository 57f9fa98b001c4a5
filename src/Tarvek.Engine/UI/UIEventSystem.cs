using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Delivers the pointer to UI objects: press, release, click, drag and hover go to the topmost object under the
/// pointer that takes touches (an enabled box or circle collider, a blocker, or a button's widget rectangle; a
/// disabled button takes nothing). A click is a press and release on the same object without a drag. A drag starts
/// once the pointer has moved <see cref="DragThreshold"/> design pixels from the press and goes to the nearest object
/// from the pressed one upward that handles <see cref="IOnDrag"/>. It lives on its own object that survives scene
/// loads and runs before every other component; any enabled UI camera creates it.
/// </summary>
public sealed class UIEventSystem : Component
{

    private readonly UIHitTester tester = new();
    private GameObject? pressed, hovered, dragReceiver;
    private Vector2 pressPoint, lastPoint;
    private bool dragging;

    /// <summary>Pointer travel in design pixels before a press becomes a drag.</summary>
    public const float DragThreshold = 8f;

    public override int ExecutionOrder => -10000;

    /// <summary>The object the pointer went down on, while it is held.</summary>
    public static GameObject? PressedObject => Live()?.pressed;

    public static GameObject? HoveredObject => Live()?.hovered;

    /// <summary>True while the pointer is over a UI object that takes touches (answered once per frame and point).</summary>
    public static bool IsPointerOverUI
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime == null || !Input.pointerPresent) return false;
            var point = Input.pointerPosition;
            var state = runtime.PointerState;
            if (state.overQueryFrame != Time.frameCount || state.overQueryPoint != point)
            {
                state.overQueryFrame = Time.frameCount;
                state.overQueryPoint = point;
                state.overQueryResult = state.queryTester.Raycast(runtime, point) != null;
            }
            return state.overQueryResult;
        }
    }

    /// <summary>The topmost UI object taking touches at a design-screen point, or null.</summary>
    public static GameObject? Raycast(Vector2 screenPoint)
    {
        var runtime = Runtime.Current;
        return runtime?.PointerState.queryTester.Raycast(runtime, screenPoint);
    }

    /// <summary>Creates the event system of the current runtime if it has none.</summary>
    internal static void Ensure()
    {
        if (Live() != null) return;
        var holder = new GameObject("UI Event System");
        GameObject.DontDestroyOnLoad(holder);
        holder.Runtime.PointerState.current = holder.AddComponent<UIEventSystem>();
    }

    private static UIEventSystem? Live()
    {
        var c = Runtime.Current?.PointerState.current;
        return c.IsAlive() ? c : null;
    }

    protected internal override void OnDestroy()
    {
        var state = GameObject.Runtime.PointerState;
        if (state.current == this) state.current = null;
    }

    protected internal override void Update()
    {
        var runtime = GameObject.Runtime;
        var point = Input.pointerPosition;
        bool moved = point != lastPoint;
        GameObject? under = null;
        bool looked = false;
        if (Input.pointerDown || Input.pointerUp || moved)
        {
            under = Input.pointerPresent ? tester.Raycast(runtime, point) : null;
            looked = true;
        }

        if (Input.pointerDown) Press(under, point);
        if (Input.pointerHeld && pressed.IsAlive() && moved) Drag(point);
        if (Input.pointerUp) Release(under);
        if (looked) Hover(Input.pointerHeld ? pressed.IsAlive() && under == pressed ? under : null : under);
        lastPoint = point;
    }

    private void Press(GameObject? target, Vector2 point)
    {
        pressed = target;
        pressPoint = point;
        dragging = false;
        dragReceiver = null;
        target?.Send<IOnPress>(static h => h.OnPress(true));
    }

    private void Drag(Vector2 point)
    {
        if (!dragging)
        {
            if (Vector2.Distance(point, pressPoint) < DragThreshold) return;
            dragReceiver = FindDragReceiver(pressed!);
            if (dragReceiver == null) return;
            dragging = true;
            lastPoint = pressPoint;
        }
        if (!dragReceiver.IsAlive()) return;
        var delta = new Vector2(point.X - lastPoint.X, lastPoint.Y - point.Y);
        dragReceiver!.Send<IOnDrag, Vector2>(delta, static (h, d) => h.OnDrag(d));
    }

    private void Release(GameObject? under)
    {
        var target = pressed;
        pressed = null;
        if (!target.IsAlive()) return;
        target!.Send<IOnPress>(static h => h.OnPress(false));
        if (!dragging && under == target && !target.IsDestroyed) target.Send<IOnClick>(static h => h.OnClick());
        dragging = false;
        dragReceiver = null;
    }

    private void Hover(GameObject? target)
    {
        if (target == hovered) return;
        var previous = hovered;
        hovered = target;
        if (previous.IsAlive()) previous!.Send<IOnHover>(static h => h.OnHover(false));
        if (target.IsAlive()) target!.Send<IOnHover>(static h => h.OnHover(true));
    }

    private static GameObject? FindDragReceiver(GameObject from)
    {
        for (var t = from.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<IOnDrag>() != null) return t.GameObject;
        return null;
    }
}
