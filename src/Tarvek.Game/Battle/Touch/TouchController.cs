using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Touch;

/// <summary>
/// The game's one source of touches on game objects: every frame it finds the objects under the pointer, in the
/// battle and in the interface, tells them that the finger went down, stays down or was lifted, and runs the
/// subscribers that want to hear about a touch anywhere (a dragged card, a unit waiting for its reload tap).
/// </summary>
public sealed class TouchController : Component
{
    public enum TouchType { TouchIn = 0, TouchUp = 1, Touching = 2 }

    /// <summary>Name part of the full-screen blocker behind dialogs.</summary>
    public const string BlockTouchName = "BlockTouch";
    /// <summary>Objects with this tag still hear touches while the blocker is up.</summary>
    public const string CanNotBeBlockTouchTag = "CanNotBeBlockTouch";

    public Vector3 mousePositionGameplay;
    public Vector3 mousePositionUI;
    /// <summary>The objects under the pointer, battle objects first; refreshed whenever a message is sent.</summary>
    public readonly List<GameObject> listObjectsAtMousePosition = new();
    public readonly List<Action> TouchInEvents = new();
    public readonly List<Action> TouchUpEvents = new();
    public readonly List<Action> TouchingEvents = new();
    public bool isTouching;

    private readonly List<Action> runningEvents = new();
    private readonly List<RaycastHit2D> hits = new();

    /// <summary>Touches are read before anything else of the frame looks at them.</summary>
    public override int ExecutionOrder => -1000;

    protected override void Awake() => Master.RegisterPerScene(this);

    protected override void Update()
    {
        Dispatch();
        GetMousePosition();
    }

    public void AddTouchEvent(TouchType touchType, Action ev)
    {
        var list = EventsOf(touchType);
        // Delegates compare by receiver and method, so a fresh action for the same handler is found again.
        if (!list.Contains(ev)) list.Add(ev);
    }

    public void RemoveTouchEvent(TouchType touchType, Action ev) => EventsOf(touchType).Remove(ev);

    private List<Action> EventsOf(TouchType touchType) => touchType switch
    {
        TouchType.TouchIn => TouchInEvents,
        TouchType.TouchUp => TouchUpEvents,
        _ => TouchingEvents,
    };

    private void Dispatch()
    {
        isTouching = Input.pointerHeld;
        if (Input.pointerHeld)
        {
            SendMessageAtPointer<IOnTouching>(static m => m.OnTouching());
            RunEvents(TouchingEvents);
        }
        if (Input.pointerDown)
        {
            SendMessageAtPointer<IOnTouchIn>(static m => m.OnTouchIn());
            RunEvents(TouchInEvents);
        }
        if (Input.pointerUp)
        {
            SendMessageAtPointer<IOnTouchUp>(static m => m.OnTouchUp());
            RunEvents(TouchUpEvents);
        }
    }

    /// <summary>Maps the pointer into the battle world and into the interface.</summary>
    public void GetMousePosition()
    {
        var screen = ScreenPoint();
        if (Master.Gameplay.IsAlive()) mousePositionGameplay = Master.Gameplay!.camera.ScreenToWorldPoint(screen);
        var gameplayUI = BattleScreens.Current.GameplayUICamera;
        if (gameplayUI.IsAlive()) mousePositionUI = gameplayUI!.ScreenToWorldPoint(screen);
        var menuUI = BattleScreens.Current.MenuUICamera;
        if (menuUI.IsAlive()) mousePositionUI = menuUI!.ScreenToWorldPoint(screen);
    }

    /// <summary>Refreshes and returns the objects under the pointer: battle camera first, then the interface cameras.</summary>
    public List<GameObject> GetObjectsAtMousePosition()
    {
        listObjectsAtMousePosition.Clear();
        var screen = ScreenPoint();
        if (Master.Gameplay.IsAlive()) CollectHits(Master.Gameplay!.camera, screen);
        CollectHits(BattleScreens.Current.GameplayUICamera, screen);
        CollectHits(BattleScreens.Current.MenuUICamera, screen);
        // The dialog layer's blocker covers the whole screen, so while it is up it lies under every point.
        var blocker = BattleScreens.Current.TouchBlocker;
        if (blocker.IsAlive() && blocker!.ActiveInHierarchy && !listObjectsAtMousePosition.Contains(blocker))
            listObjectsAtMousePosition.Add(blocker);
        return listObjectsAtMousePosition;
    }

    /// <summary>
    /// Casts the camera's ray through the pointer. The cameras look straight along the view axis, so the ray has no
    /// extent in the plane and finds the colliders under the point, nearest first.
    /// </summary>
    private void CollectHits(Camera? camera, Vector3 screen)
    {
        if (!camera.IsAlive()) return;
        var origin = camera!.ScreenToWorldPoint(screen);
        Physics2D.RaycastAll(new Vector2(origin.X, origin.Y), Vector2.Zero, hits);
        for (int i = 0; i < hits.Count; i++)
        {
            var obj = hits[i].GameObject;
            if (!listObjectsAtMousePosition.Contains(obj)) listObjectsAtMousePosition.Add(obj);
        }
    }

    private void SendMessageAtPointer<TMessage>(Action<TMessage> call) where TMessage : class
    {
        var objects = GetObjectsAtMousePosition();
        bool blocked = false;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i].ActiveInHierarchy && objects[i].Name.Contains(BlockTouchName, StringComparison.Ordinal))
            {
                blocked = true;
                break;
            }
        }
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (blocked && obj.Tag != CanNotBeBlockTouchTag) continue;
            if (obj.IsAlive()) obj.Send(call);
        }
    }

    private void RunEvents(List<Action> events)
    {
        // Run a copy so a handler that (un)subscribes cannot upset the walk over the list.
        runningEvents.Clear();
        runningEvents.AddRange(events);
        for (int i = 0; i < runningEvents.Count; i++) runningEvents[i]?.Invoke();
        runningEvents.Clear();
    }

    private static Vector3 ScreenPoint() => new(Input.pointerPosition.X, Input.pointerPosition.Y, 0f);
}
