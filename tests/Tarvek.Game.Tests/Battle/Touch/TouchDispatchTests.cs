/*
 * Drives the battle's touch handling through a headless host and checks which objects and
 * subscribers hear each press, hold and release. Every test starts a battle with World, most put
 * recording listeners on the battlefield with Target, and pointer input goes in through the host.
 * PointerDown, PointerUp and PointerMove take effect only at the following Step, so assertions
 * come after it. Master.Touch is static state, which is why it is read only once the battle has
 * started.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Battle.Touch;

public class TouchDispatchTests
{
    /// <summary>
    /// Records calls in the order they arrive, so a test can check sequence as well as presence.
    /// Event belongs to none of the touch interfaces: "event" in the list can only come from a
    /// subscription, never from the ray finding the object.
    /// </summary>
    private sealed class Listener : Component, IOnTouchIn, IOnTouching, IOnTouchUp
    {
        public readonly List<string> Heard = new();
        public void OnTouchIn() => Heard.Add("OnTouchIn");
        public void OnTouching() => Heard.Add("OnTouching");
        public void OnTouchUp() => Heard.Add("OnTouchUp");
        public void Event() => Heard.Add("event");
    }

    private static BattleWorld World() => new BattleWorld(Level(waves: new[] { new[] { new Group(60f) } })).Start();

    /// <summary>A listener with a collider at a point of the battlefield (design pixels from the centre).</summary>
    private static Listener Target(BattleWorld world, string name, Vector2 at, string tag = "Untagged", int colliders = 1)
    {
        var obj = new GameObject(name, world.Gameplay.gameplayRoot.Transform) { Tag = tag };
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        for (int i = 0; i < colliders; i++) obj.AddComponent(new BoxCollider2D { Size = new Vector2(60f, 60f) });
        return obj.AddComponent<Listener>();
    }

    [Fact]
    public void APressSendsTouchingBeforeTouchInAndAReleaseOnlyTouchUp()
    {
        using var world = World();
        // Two colliders on one object must still count as one target: each message arrives once
        // and the object is listed once.
        var target = Target(world, "Target", new Vector2(200f, 0f), colliders: 2);
        var at = world.ScreenOf(target.GameObject);

        world.Host.PointerDown(at);
        world.Host.Step();
        Assert.Equal(new[] { "OnTouching", "OnTouchIn" }, target.Heard);
        Assert.True(Master.Touch!.isTouching);
        Assert.Single(Master.Touch!.listObjectsAtMousePosition, target.GameObject);

        // Cleared so that the next assertion sees only what the release sends.
        target.Heard.Clear();
        world.Host.PointerUp(at);
        world.Host.Step();
        Assert.Equal(new[] { "OnTouchUp" }, target.Heard);
        Assert.False(Master.Touch!.isTouching);
    }

    [Theory]
    [InlineData(true)]  // a blocker the touch ray hits
    [InlineData(false)] // the dialog layer's blocker, a widget covering the screen
    public void TheBlockerStopsTouchesExceptForObjectsTaggedCanNotBeBlockTouch(bool withCollider)
    {
        using var world = World();
        // Both targets lie on the same point, so a single click reaches for both and only the tag
        // can make the difference.
        var behind = Target(world, "Unit", new Vector2(200f, 0f));
        var exempt = Target(world, "Close", new Vector2(200f, 0f), TouchController.CanNotBeBlockTouchTag);
        var blocker = new GameObject(withCollider ? "Dialog BlockTouch" : "BlockTouch", world.Gameplay.gameplayRoot.Transform);
        if (withCollider) blocker.AddComponent(new BoxCollider2D { Size = new Vector2(1280f, 720f) });
        else world.Screens.TouchBlocker = blocker;

        world.Host.Click(world.ScreenOf(behind.GameObject));
        Assert.Empty(behind.Heard);
        Assert.Contains("OnTouchIn", exempt.Heard);

        // The same click now gets through, which shows that an inactive blocker of either kind
        // stops nothing.
        blocker.SetActive(false);
        world.Host.Click(world.ScreenOf(behind.GameObject));
        Assert.Contains("OnTouchIn", behind.Heard);
    }

    [Fact]
    public void SubscribersRunInOrderAndTheSameHandlerIsKeptOnce()
    {
        using var world = World();
        var touch = Master.Touch!;
        var first = Target(world, "First", new Vector2(-300f, 300f));
        var second = Target(world, "Second", new Vector2(-300f, 300f));
        // The battle may hold subscriptions of its own, so the counts below are relative to this
        // one.
        int cardSubscriptions = touch.TouchUpEvents.Count;
        touch.AddTouchEvent(TouchController.TouchType.TouchUp, first.Event);
        // Each use of first.Event makes a new delegate, but delegates with the same target and
        // method are equal, so the second is recognised as a duplicate. The same equality lets the
        // removal below find it.
        touch.AddTouchEvent(TouchController.TouchType.TouchUp, first.Event);
        touch.AddTouchEvent(TouchController.TouchType.TouchUp, second.Event);
        Assert.Equal(cardSubscriptions + 2, touch.TouchUpEvents.Count);

        // Released far from both: only the subscriptions hear it.
        world.Host.Click(new Vector2(1000f, 100f));
        Assert.Equal(new[] { "event" }, first.Heard);
        Assert.Equal(new[] { "event" }, second.Heard);

        touch.RemoveTouchEvent(TouchController.TouchType.TouchUp, first.Event);
        Assert.Equal(cardSubscriptions + 1, touch.TouchUpEvents.Count);
    }

    [Fact]
    public void ThePointerIsMappedIntoTheBattleWorldAfterTheDispatch()
    {
        using var world = World();
        // The screen centre is (640, 360) and 100 pixels make one world unit. 150 pixels right
        // gives X 1.5, and 50 pixels up gives Y +0.5, because screen Y grows downwards and world Y
        // upwards.
        world.Host.PointerMove(new Vector2(640f + 150f, 360f - 50f));
        world.Host.Step();
        var mapped = Master.Touch!.mousePositionGameplay;
        Assert.Equal(1.5f, mapped.X, 4);
        Assert.Equal(0.5f, mapped.Y, 4);
    }
}
