/*
 * Checks when contacts begin, which side hears of them and what ends them, by stepping a headless
 * host 0.02 s a frame. The shapes come from the Shapes builders, are mostly moved by setting their
 * transforms, and log their contacts through ContactRecorder. An overlap is reported once when it
 * begins, and again only after the pair has been dropped or the collider restarted. The later
 * tests cover removal during a contact, scaled parents, collision details and a callback that
 * throws.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

public class ContactTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.02f);

    public void Dispose() => host.Dispose();

    public enum Body { None, Dynamic, Kinematic }

    /// <summary>
    /// One trigger on either side makes the contact a trigger for both. The bodies do not matter:
    /// two shapes without one, or two kinematic ones, still report.
    /// </summary>
    [Theory]
    [InlineData(false, Body.None, false, Body.None, "collision")]
    [InlineData(true, Body.None, false, Body.None, "trigger")]
    [InlineData(false, Body.None, true, Body.None, "trigger")]
    [InlineData(true, Body.None, true, Body.None, "trigger")]
    [InlineData(false, Body.Dynamic, false, Body.None, "collision")]
    [InlineData(true, Body.Dynamic, false, Body.Kinematic, "trigger")]
    [InlineData(false, Body.Kinematic, false, Body.Kinematic, "collision")]
    [InlineData(false, Body.Dynamic, true, Body.Dynamic, "trigger")]
    public void OverlapBeginsOnceForBothSides(bool triggerA, Body bodyA, bool triggerB, Body bodyB, string kind)
    {
        var a = Shapes.Box("A", new Vector2(-3, 0), Vector2.One, trigger: triggerA);
        var b = Shapes.Circle("B", new Vector2(3, 0), 0.5f, trigger: triggerB);
        AddBody(a, bodyA);
        AddBody(b, bodyB);
        var recA = a.Record();
        var recB = b.Record();
        host.Step(5);
        Assert.Empty(recA.Events);

        // Moved by its transform, as nearly everything in the game moves.
        a.Transform.LocalPosition = new Vector3(2.4f, 0, 0);
        // A's right edge is now at 2.9 and B's left edge at 2.5. Ten frames give a repeated report
        // time to show up, yet each side must have just one.
        host.Step(10);

        Assert.Equal(new[] { kind + ":B" }, recA.Events);
        Assert.Equal(new[] { kind + ":A" }, recB.Events);
    }

    private static void AddBody(GameObject obj, Body body)
    {
        if (body == Body.None) return;
        var rb = obj.AddComponent<Rigidbody2D>();
        // Without gravity a dynamic body does not fall away from its place before the test moves
        // it.
        rb.GravityScale = 0;
        rb.IsKinematic = body == Body.Kinematic;
    }

    [Fact]
    public void AColliderReusedInPlaceBetweenTwoStepsBeginsItsContactsAsANewOne()
    {
        // An inactive parent makes whatever is put under it inactive too, which is how an object
        // gets parked here.
        var parked = new GameObject("Parked");
        parked.SetActive(false);
        var a = Shapes.Box("A", Vector2.Zero, Vector2.One);
        Shapes.Box("B", new Vector2(0.5f, 0), Vector2.One);
        var rec = a.Record();
        host.Step(3);
        Assert.Single(rec.Events);

        // No frame runs between parking A and taking it out again, so no step sees it gone. It
        // overlaps B before and after, and still has to begin the contact a second time.
        a.Transform.SetParent(parked.Transform, true);
        a.RestartOnActivation();
        a.Transform.SetParent(null, true);
        host.Step(3);
        Assert.Equal(new[] { "collision:B", "collision:B" }, rec.Events);
    }

    [Fact]
    public void SeparatingAndTouchingAgainBeginsAgain()
    {
        var a = Shapes.Box("A", Vector2.Zero, Vector2.One);
        Shapes.Box("B", new Vector2(0.5f, 0), Vector2.One);
        var rec = a.Record();
        host.Step(3);
        // At x = 5 A is well clear of B at 0.5, and the frames that follow let the pair end;
        // without them the return would not count as a new contact.
        a.Transform.LocalPosition = new Vector3(5, 0, 0);
        host.Step(3);
        a.Transform.LocalPosition = Vector3.Zero;
        host.Step(3);
        Assert.Equal(new[] { "collision:B", "collision:B" }, rec.Events);
    }

    [Fact]
    public void NothingIsReportedWhileTimeIsFrozen()
    {
        var a = Shapes.Box("A", Vector2.Zero, Vector2.One);
        var rec = a.Record();
        Time.timeScale = 0f;
        // B appears right on top of A while time stands still. The overlap is not lost: it is
        // reported once time runs again.
        Shapes.Box("B", Vector2.Zero, Vector2.One);
        host.Step(30);
        Assert.Empty(rec.Events);
        Time.timeScale = 1f;
        host.Step(2);
        Assert.Equal(new[] { "collision:B" }, rec.Events);
    }

    public enum Removal { DisableCollider, DeactivateObject, DestroyCollider, DestroyObject }

    [Theory]
    [InlineData(Removal.DisableCollider, true)]
    [InlineData(Removal.DeactivateObject, true)]
    [InlineData(Removal.DestroyCollider, false)]
    [InlineData(Removal.DestroyObject, false)]
    public void RemovingASideMidContactDropsThePair(Removal removal, bool canComeBack)
    {
        var a = Shapes.Box("A", Vector2.Zero, Vector2.One);
        var b = Shapes.Box("B", new Vector2(0.2f, 0), Vector2.One);
        var rec = a.Record();
        host.Step(3);
        // Fetched before the removal, because the second half of the test switches this same
        // collider back on.
        var collider = b.GetComponent<BoxCollider2D>()!;
        switch (removal)
        {
            case Removal.DisableCollider: collider.Enabled = false; break;
            case Removal.DeactivateObject: b.SetActive(false); break;
            case Removal.DestroyCollider: GameObject.Destroy(collider); break;
            case Removal.DestroyObject: GameObject.Destroy(b); break;
        }
        host.Step(3);
        // The pair is gone from the count, and its end adds nothing to the events, which hold only
        // beginnings.
        Assert.Equal(0, host.Runtime.Physics.TouchingPairCount);
        Assert.Single(rec.Events);

        if (!canComeBack) return;
        // Switches on both the collider and the object, so the same lines undo either kind of
        // removal.
        collider.Enabled = true;
        b.SetActive(true);
        host.Step(3);
        Assert.Equal(new[] { "collision:B", "collision:B" }, rec.Events);
    }

    [Fact]
    public void ABulletThatRemovesItsColliderOnTheFirstHitSparesTheSecondTarget()
    {
        var bullet = Shapes.Box("Bullet", new Vector2(-5, 0), new Vector2(0.2f, 0.2f), trigger: true);
        var hits = bullet.Record();
        // The hook destroys the bullet's collider while the first contact is still being reported.
        hits.OnContact = _ => GameObject.Destroy(bullet.GetComponent<BoxCollider2D>());
        var first = Shapes.Box("Enemy1", new Vector2(-0.5f, 0), new Vector2(0.85f, 1)).Record();
        var second = Shapes.Box("Enemy2", new Vector2(0.5f, 0), new Vector2(0.85f, 1)).Record();
        host.Step(2);
        // The bullet now spans -0.1 to 0.1, while Enemy1 ends at -0.075 and Enemy2 starts at
        // 0.075, so it overlaps both in the same step.
        bullet.Transform.LocalPosition = Vector3.Zero;
        host.Step(3);
        Assert.Equal(new[] { "trigger:Enemy1" }, hits.Events);
        // Enemy1 still hears of the hit although the bullet's collider is destroyed in the
        // callback; Enemy2 must hear nothing.
        Assert.Single(first.Events);
        Assert.Empty(second.Events);
    }

    /// <summary>
    /// The centres are 100 apart and the two half sizes add up to the size itself, so 120 overlaps
    /// and 80 leaves a gap. The root shrinks sizes and distance alike, which keeps the result the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(120f, true)]
    [InlineData(80f, false)]
    public void SizesInDesignPixelsUnderAScaledRoot(float size, bool touches)
    {
        var root = new GameObject("Gameplay Root");
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var unit = Shapes.Box("Unit", new Vector2(0, 0), new Vector2(size, size), root.Transform).Record();
        Shapes.Box("Weapon", new Vector2(100, 0), new Vector2(size, size), root.Transform, trigger: true);
        host.Step(3);
        Assert.Equal(touches ? 1 : 0, unit.Events.Count);
    }

    private sealed class CollisionCatcher : Component, IOnCollisionEnter2D
    {
        public readonly List<Collision2D> Seen = new();
        public void OnCollisionEnter2D(Collision2D collision) => Seen.Add(collision);
    }

    [Fact]
    public void EachSideSeesTheOtherColliderAndTheirRelativeVelocity()
    {
        // The coin's lower edge starts at 0.7, which is 0.2 above the ground's top at 0.5. At 5
        // units a second, three frames of 0.02 s cover 0.3, enough to touch.
        var falling = Shapes.Box("Coin", new Vector2(0, 1.2f), Vector2.One);
        var body = falling.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Velocity = new Vector2(0, -5);
        var ground = Shapes.Box("Ground", Vector2.Zero, new Vector2(4, 1));
        var coinSide = falling.AddComponent<CollisionCatcher>();
        var groundSide = ground.AddComponent<CollisionCatcher>();
        host.Step(3);

        var seenByCoin = Assert.Single(coinSide.Seen);
        // Collider is the other side's and OtherCollider the receiver's own.
        Assert.Same(ground.GetComponent<BoxCollider2D>(), seenByCoin.Collider);
        Assert.Same(falling.GetComponent<BoxCollider2D>(), seenByCoin.OtherCollider);
        // The relative velocity is the other side's minus the receiver's own: for the coin 0 -
        // (-5) = 5, for the ground -5 - 0 = -5.
        Assert.Equal(new Vector2(0, 5), seenByCoin.RelativeVelocity);
        var seenByGround = Assert.Single(groundSide.Seen);
        Assert.Same(body, seenByGround.Rigidbody);
        Assert.Equal(new Vector2(0, -5), seenByGround.RelativeVelocity);
    }

    [Fact]
    public void CollidersOfOneObjectNeverTouchEachOther()
    {
        var obj = Shapes.Box("Both", Vector2.Zero, Vector2.One);
        // The circle sits on the same object as the box, so the two surely overlap, and only their
        // shared object keeps them from pairing.
        obj.AddComponent<CircleCollider2D>();
        var rec = obj.Record();
        host.Step(3);
        Assert.Empty(rec.Events);
    }

    [Fact]
    public void ACallbackThatThrowsDoesNotStopTheOtherContacts()
    {
        // With rethrowing on, the exception would come out of Step and fail the test before the
        // other side could be checked.
        host.Runtime.RethrowExceptions = false;
        var thrower = Shapes.Box("Thrower", Vector2.Zero, Vector2.One).Record();
        thrower.OnContact = _ => throw new InvalidOperationException("boom");
        var other = Shapes.Box("Other", new Vector2(0.3f, 0), Vector2.One).Record();
        host.Step(3);
        // Both sides belong to the same contact, so the throw in one callback must not cost the
        // other object its own report.
        Assert.Equal(new[] { "collision:Thrower" }, other.Events);
    }
}
