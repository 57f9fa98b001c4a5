/*
 * Checks how pointer input finds a UI object and which handlers then hear of it. The constructor
 * builds a root and steps once; each test adds widgets, drives the pointer through the headless
 * host, and then reads the clicks list, a Recorder or the event system's own state. Buttons made
 * by AddButton write their name into clicks, so the list shows both who was clicked and in what
 * order. Input set with PointerDown and PointerUp is followed by a Step before its effect is read.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.UI;

public class UIEventTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> clicks = new();
    private readonly GameObject root;

    public UIEventTests()
    {
        root = Ui.Root();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The screen point where a widget at UI position zero appears; adding an x offset to it aims
    /// at a widget moved by that much.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    private Button AddButton(GameObject parent, string name, Vector2 position, int depth = 0)
    {
        var button = Ui.Button(parent, name, null, position, new Vector2(100, 60), () => clicks.Add(name), depth);
        return button;
    }

    /// <summary>
    /// Writes down the events its object receives, in order, and sums the drag deltas, so a test
    /// can check both the number of drag events and the total distance.
    /// </summary>
    private sealed class Recorder : Component, IOnPress, IOnClick, IOnDrag
    {
        public readonly List<string> Events = new();
        public Vector2 Dragged;
        public void OnPress(bool pressed) => Events.Add(pressed ? "down" : "up");
        public void OnClick() => Events.Add("click");
        public void OnDrag(Vector2 delta) { Events.Add("drag"); Dragged += delta; }
    }

    [Fact]
    public void ClickGoesOnlyToTheTopmostButtonByPanelThenWidgetDepthThenHierarchy()
    {
        var low = Ui.Panel(root, "Low", 1).GameObject;
        var high = Ui.Panel(root, "High", 2).GameObject;
        // Each pair overlaps and differs in one rank: the higher panel wins although its button's
        // depth is 0 against 50, equal depths go to the later sibling, and otherwise the greater
        // depth wins.
        AddButton(high, "highPanel", Vector2.Zero, depth: 0);
        AddButton(low, "lowPanelDeep", Vector2.Zero, depth: 50);
        AddButton(root, "first", new Vector2(300, 0), depth: 3);
        AddButton(root, "second", new Vector2(300, 0), depth: 3);
        AddButton(root, "deeper", new Vector2(-300, 0), depth: 4);
        AddButton(root, "shallower", new Vector2(-300, 0), depth: 1);

        host.Click(Centre);
        host.Click(Centre + new Vector2(300, 0));
        host.Click(Centre + new Vector2(-300, 0));
        // Hits no button, so it must add nothing to the list.
        host.Click(new Vector2(10, 10));

        Assert.Equal(new[] { "highPanel", "second", "deeper" }, clicks);
    }

    [Fact]
    public void BlockerStopsWhatLiesBelowButNotWhatIsDrawnAboveIt()
    {
        // A second root with its own camera, drawn below the main one, shows that the blocker also
        // stops touches meant for another camera.
        var worldUnder = Ui.Root("Under Root", cameraDepth: 1, layer: 6);
        AddButton(worldUnder, "otherCamera", new Vector2(-300, 0));
        AddButton(root, "below", Vector2.Zero, depth: 1);
        var dialog = Ui.Panel(root, "Dialog", 50).GameObject;
        var blocker = Ui.Blocker(dialog, "BlockTouch", depth: 0);
        AddButton(dialog, "onDialog", new Vector2(300, 0), depth: 1);

        host.Click(Centre);
        host.Click(Centre + new Vector2(-300, 0));
        host.Click(Centre + new Vector2(300, 0));
        Assert.Equal(new[] { "onDialog" }, clicks);
        Assert.Same(blocker.GameObject, UIEventSystem.Raycast(Centre));

        // With the blocker gone the same two points reach the buttons below, which proves that it
        // alone had stopped them.
        blocker.GameObject.SetActive(false);
        host.Click(Centre);
        host.Click(Centre + new Vector2(-300, 0));
        Assert.Equal(new[] { "onDialog", "below", "otherCamera" }, clicks);
    }

    [Fact]
    public void DisabledButtonsAndSwitchedOffCollidersTakeNothing()
    {
        AddButton(root, "under", Vector2.Zero, depth: 0);
        var disabled = AddButton(root, "disabled", Vector2.Zero, depth: 5);
        // Disabling a button also switches off its collider, so the click falls through to the
        // button under it.
        disabled.IsEnabled = false;
        var colliderOff = AddButton(root, "colliderOff", new Vector2(300, 0));
        colliderOff.GetComponent<BoxCollider2D>()!.Enabled = false;

        host.Click(Centre);
        host.Click(Centre + new Vector2(300, 0));
        Assert.Equal(new[] { "under" }, clicks);
        Assert.Equal(new Color(1, 1, 1, 0.6f), ((UITexture)disabled.Target!).StateTint);
        Assert.False(disabled.GetComponent<BoxCollider2D>()!.Enabled);

        disabled.IsEnabled = true;
        host.Click(Centre);
        Assert.Equal(new[] { "under", "disabled" }, clicks);

        // Here the button is already disabled when it is added, after the collider, so adding it
        // has to switch that collider off without any later change of IsEnabled.
        var bornDisabled = Ui.Box(root, "bornDisabled", Color.White, new Vector2(-300, 0), new Vector2(100, 60)).GameObject;
        var collider = bornDisabled.AddComponent(new BoxCollider2D { Size = new Vector2(100, 60) });
        bornDisabled.AddComponent(new Button { IsEnabled = false });
        Assert.False(collider.Enabled);
        Assert.Null(UIEventSystem.Raycast(Centre + new Vector2(-300, 0)));
    }

    [Fact]
    public void PressReleaseAndClickReachEveryHandlerOfTheObjectButNotAReleaseElsewhere()
    {
        var target = AddButton(root, "target", Vector2.Zero);
        var recorder = target.GameObject.AddComponent<Recorder>();

        host.PointerDown(Centre);
        host.Step();
        Assert.True(target.IsPressed);
        Assert.Same(target.GameObject, UIEventSystem.PressedObject);
        host.PointerUp(Centre);
        host.Step();
        // The second press is released away from the button: the pressed object still gets its
        // "up", but no click follows.
        host.PointerDown(Centre);
        host.Step();
        host.PointerUp(new Vector2(10, 10));
        host.Step();

        Assert.Equal(new[] { "down", "up", "click", "down", "up" }, recorder.Events);
        Assert.Equal(new[] { "target" }, clicks);
        Assert.False(target.IsPressed);
    }

    [Fact]
    public void DragPastTheThresholdGoesToTheNearestDragHandlerAboveAndCancelsTheClick()
    {
        // The holder has the drag handler but no collider; the press lands on its child button,
        // and only the drag travels up to the holder.
        var holder = Ui.Object(root, "Holder", Vector2.Zero);
        var recorder = holder.AddComponent<Recorder>();
        AddButton(holder, "child", Vector2.Zero);

        host.PointerDown(Centre);
        host.Step();
        // Four pixels stay under the drag threshold, so nothing is reported yet.
        host.PointerMove(Centre + new Vector2(4, 0));
        host.Step();
        Assert.Empty(recorder.Events);
        host.PointerMove(Centre + new Vector2(30, -10));
        host.Step();
        host.PointerUp(Centre + new Vector2(30, -10));
        host.Step();

        Assert.Equal(new[] { "drag" }, recorder.Events);
        // The movement made before the threshold is not lost: the single drag event carries the
        // full 30. Screen y grows downwards and UI y upwards, so -10 arrives as +10.
        Assert.Equal(new Vector2(30, 10), recorder.Dragged);
        Assert.Empty(clicks);
    }

    [Fact]
    public void PointerOverUiReportsOnlyObjectsThatTakeTouchesInsideTheirClip()
    {
        // The clip window reaches from -100 to 100 in x, so the button at 300 lies outside it and
        // must not count, although it has a collider.
        var strip = Ui.Strip(root, "Strip", Vector2.Zero, new RectF(-100, -50, 200, 100), -500, 0).GameObject;
        AddButton(strip, "insideWindow", Vector2.Zero);
        AddButton(strip, "outsideWindow", new Vector2(300, 0));
        // A plain picture without a collider is drawn but takes no touches.
        Ui.Box(root, "picture", Color.White, new Vector2(-300, 0), new Vector2(100, 100));

        host.PointerMove(Centre);
        // Read without a Step after the move, so the answer must follow the pointer at once.
        Assert.True(UIEventSystem.IsPointerOverUI);
        host.PointerMove(Centre + new Vector2(300, 0));
        Assert.False(UIEventSystem.IsPointerOverUI);
        host.PointerMove(Centre + new Vector2(-300, 0));
        Assert.False(UIEventSystem.IsPointerOverUI);
    }

    [Fact]
    public void HoverTintsTheButtonUnderThePointer()
    {
        var button = AddButton(root, "hover", Vector2.Zero);
        var image = (UITexture)button.Target!;
        host.PointerMove(Centre);
        host.Step();
        Assert.Equal(button.HoverColor, image.StateTint);
        host.PointerMove(new Vector2(5, 5));
        host.Step();
        Assert.Equal(button.NormalColor, image.StateTint);
    }

    [Fact]
    public void TheEventSystemSurvivesSceneLoadsAndStaysSingle()
    {
        // The scene builds a root of its own, so each load could bring in another event system
        // beside the one from the constructor.
        SceneManager.Register("UiEventsScene", () => Ui.Root("Scene UI"));
        host.LoadScene("UiEventsScene");
        host.LoadScene("UiEventsScene");
        int systems = 0;
        // Counts among the runtime's root objects, where the event system lives.
        for (int i = 0; i < host.Runtime.RootCount; i++)
            if (host.Runtime.GetRoot(i).GetComponent<UIEventSystem>() != null) systems++;
        Assert.Equal(1, systems);
    }

    [Fact]
    public void DragOnAStillBackgroundMovesTheStripThroughADragArea()
    {
        // The area is a sibling of the strip, not its parent or child, so the drag reaches the
        // strip only through the Strip reference.
        var strip = Ui.Strip(root, "Strip", Vector2.Zero, new RectF(-200, -50, 400, 100), -800, 0);
        var area = Ui.Object(root, "DragArea", Vector2.Zero);
        area.AddComponent(new BoxCollider2D { Size = new Vector2(400, 100) });
        area.AddComponent(new ScrollDragArea { Strip = strip });

        host.PointerDown(Centre);
        host.Step();
        host.PointerMove(Centre - new Vector2(100, 0));
        host.Step();
        // The target lies within -800 to 0, so the strip follows the pointer one to one, while the
        // area itself stays put.
        Assert.Equal(-100f, strip.Position);
        Assert.Equal(0f, area.Transform.LocalPosition.X);
    }
}
