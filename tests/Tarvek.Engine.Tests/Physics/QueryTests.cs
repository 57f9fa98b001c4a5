/*
 * Checks the ray, circle and point queries of Physics2D: which colliders they find, in what order,
 * and how the layer mask narrows them. Most tests query straight after making their shapes, with
 * no step in between. The last three step first and then move, destroy or relayer an object, to
 * show that a query follows the current state and not that of the last step. The host is made
 * before any shape and disposed after each test.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

public class QueryTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.02f);
    /// <summary>
    /// Shared by the ray tests; a query replaces the earlier contents, so one list can serve
    /// several calls in a row.
    /// </summary>
    private readonly List<RaycastHit2D> hits = new();

    public void Dispose() => host.Dispose();

    private string[] HitNames() => hits.Select(h => h.GameObject.Name).ToArray();

    [Fact]
    public void RaycastHitsInOrderOfDistanceWithinItsLength()
    {
        // Made first although it is farthest, so the expected order can come only from sorting by
        // distance.
        Shapes.Box("Far", new Vector2(8, 0), Vector2.One);
        Shapes.Circle("Near", new Vector2(2, 0), 0.5f);
        // Spans y from -0.1 to 0.9, so the ray along y = 0 enters its left face at x = 4.5; being
        // a trigger does not hide it.
        Shapes.Box("Middle", new Vector2(5, 0.4f), Vector2.One, trigger: true);
        Shapes.Box("OffTheLine", new Vector2(5, 3), Vector2.One);
        Shapes.Box("Behind", new Vector2(-3, 0), Vector2.One);

        // The direction has length 10, yet the distance to Near must be 2 - 0.5 = 1.5, so
        // distances are in world units and not fractions of the vector.
        Physics2D.RaycastAll(Vector2.Zero, new Vector2(10, 0), hits);
        Assert.Equal(new[] { "Near", "Middle", "Far" }, HitNames());
        Assert.Equal(1.5f, hits[0].Distance, 4);
        Assert.Equal(new Vector2(4.5f, 0), hits[1].Point);

        // 4.6 reaches Middle at 4.5 but not Far, whose left face is at 7.5.
        Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, hits, distance: 4.6f);
        Assert.Equal(new[] { "Near", "Middle" }, HitNames());
    }

    [Fact]
    public void RaycastFiltersByLayerAndSkipsDisabledColliders()
    {
        var ui = Shapes.Box("Ui", new Vector2(2, 0), Vector2.One);
        ui.Layer = 5;
        var off = Shapes.Box("Off", new Vector2(3, 0), Vector2.One);
        off.GetComponent<BoxCollider2D>()!.Enabled = false;
        Shapes.Box("World", new Vector2(4, 0), Vector2.One);

        Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, hits, layerMask: Physics2D.LayerBit(5));
        Assert.Equal(new[] { "Ui" }, HitNames());
        // The inverted mask lets through every layer but 5, so Off is missing only because its
        // collider is disabled.
        Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, hits, layerMask: ~Physics2D.LayerBit(5));
        Assert.Equal(new[] { "World" }, HitNames());
    }

    [Fact]
    public void ARayStraightIntoTheScreenFindsWhatLiesUnderThePointer()
    {
        // A camera ray through the pointer has no x-y direction; every collider under the point is hit at distance 0.
        Shapes.Box("Position", Vector2.Zero, new Vector2(2, 2));
        Shapes.Circle("Coin", new Vector2(0.5f, 0), 0.6f);
        Shapes.Box("Elsewhere", new Vector2(5, 0), Vector2.One);
        // The point is about 0.32 from the coin's centre, within its radius of 0.6, and also
        // inside the 2 x 2 box. With both distances 0, the hits are expected in the order the
        // shapes were made.
        var array = Physics2D.RaycastAll(new Vector2(0.2f, 0.1f), Vector2.Zero);
        Assert.Equal(new[] { "Position", "Coin" }, array.Select(h => h.GameObject.Name).ToArray());
        Assert.All(array, h => Assert.Equal(0f, h.Distance));
    }

    [Fact]
    public void RayThroughARotatedAndScaledBox()
    {
        var box = Shapes.Box("Diamond", new Vector2(5, 0), Vector2.One);
        box.Transform.LocalEulerZ = 45f;
        box.Transform.LocalScale = new Vector3(2, 2, 1);
        // Half-diagonal of a 2 x 2 square is sqrt(2), so the ray meets its left corner at 5 - 1.414.
        Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, hits);
        Assert.Equal(5f - MathF.Sqrt(2f), Assert.Single(hits).Distance, 3);
        // At y = 1.5 the ray passes just above the top corner, which is at 1.414.
        Physics2D.RaycastAll(new Vector2(0, 1.5f), Vector2.UnitX, hits);
        Assert.Empty(hits);
    }

    [Theory]
    [InlineData(0.72f, true)]
    [InlineData(0.69f, false)]
    public void OverlapCircleMeetsABoxCorner(float radius, bool touches)
    {
        // The box's corner (1.5, 1.5) lies sqrt(0.5) = 0.707 from the circle's centre (2, 2).
        Shapes.Box("Box", new Vector2(1, 1), Vector2.One);
        // With radius 0.69 the circle's bounding square still reaches 1.31 and overlaps the box,
        // so a test of bounds alone would report a false touch.
        Assert.Equal(touches, Physics2D.OverlapCircleAll(new Vector2(2, 2), radius).Length == 1);
    }

    [Fact]
    public void OverlapCircleAndPointUseTheLayerMask()
    {
        var a = Shapes.Circle("A", Vector2.Zero, 1f);
        var b = Shapes.Box("B", new Vector2(1, 0), Vector2.One);
        b.Layer = 3;
        // The small circle lies inside A and crosses the left face of B at x = 0.5, so the mask
        // alone decides which of them is returned.
        Assert.Equal(new[] { "A", "B" }, Physics2D.OverlapCircleAll(new Vector2(0.5f, 0), 0.1f).Select(c => c.Name));
        Assert.Equal(new[] { "B" }, Physics2D.OverlapCircleAll(new Vector2(0.5f, 0), 0.1f, Physics2D.LayerBit(3)).Select(c => c.Name));
        Assert.Equal(new[] { "A" }, Physics2D.OverlapPointAll(new Vector2(-0.9f, 0)).Select(c => c.Name));
        Assert.Empty(Physics2D.OverlapPointAll(new Vector2(3, 0)));
        Assert.True(a.GetComponent<CircleCollider2D>()!.OverlapPoint(new Vector2(0, 0.99f)));
    }

    [Fact]
    public void QueriesSeeObjectsWhereTheyStandNowAndSkipDestroyedOnes()
    {
        var mover = Shapes.Box("Mover", Vector2.Zero, Vector2.One);
        var gone = Shapes.Box("Gone", new Vector2(10, 0), Vector2.One);
        host.Step();
        // Moved after the step and queried without another one: Mover must be found at its new
        // place, while Gone, destroyed at that same place, must not.
        mover.Transform.LocalPosition = new Vector3(10, 0, 0);
        GameObject.Destroy(gone);
        Assert.Equal(new[] { "Mover" }, Physics2D.OverlapPointAll(new Vector2(10, 0)).Select(c => c.Name));
    }

    public enum Removal { DestroyObject, DestroyCollider, DestroyParent }

    [Theory]
    [InlineData(Removal.DestroyObject)]
    [InlineData(Removal.DestroyCollider)]
    [InlineData(Removal.DestroyParent)]
    public void AColliderRemovedThisFrameIsNoLongerFoundNorMet(Removal removal)
    {
        var parent = new GameObject("Parent");
        var gone = Shapes.Box("Gone", Vector2.Zero, Vector2.One, parent.Transform);
        var rec = Shapes.Box("Stays", new Vector2(5, 0), Vector2.One).Record();
        // Lets physics take in both colliders before the removal, so the test covers dropping a
        // known collider and not merely one never registered.
        host.Step();
        switch (removal)
        {
            case Removal.DestroyObject: GameObject.Destroy(gone); break;
            case Removal.DestroyCollider: GameObject.Destroy(gone.GetComponent<BoxCollider2D>()); break;
            case Removal.DestroyParent: GameObject.Destroy(parent); break;
        }
        Assert.Empty(Physics2D.OverlapPointAll(Vector2.Zero));
        // Moved onto the removed one before the frame's physics step, the other meets nothing.
        rec.Transform.LocalPosition = Vector3.Zero;
        host.Step(2);
        Assert.Empty(rec.Events);
    }

    [Fact]
    public void AMaskedQuerySeesALayerChangedThisFrame()
    {
        var box = Shapes.Box("Box", Vector2.Zero, Vector2.One);
        host.Step();
        // No step follows, so the query has to read the new layer at once and must also stop
        // matching the old one.
        box.Layer = 3;
        Assert.Equal(new[] { "Box" }, Physics2D.OverlapPointAll(Vector2.Zero, Physics2D.LayerBit(3)).Select(c => c.Name));
        Assert.Empty(Physics2D.OverlapPointAll(Vector2.Zero, Physics2D.LayerBit(0)));
    }
}
