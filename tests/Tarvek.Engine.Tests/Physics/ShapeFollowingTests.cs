using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

/// <summary>
/// A collider keeps its world shape between steps while nothing moves it; whatever moves it (its own transform, an
/// ancestor's, its size or offset) must be seen at the next step, and so must putting it back.
/// </summary>
public class ShapeFollowingTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.02f);

    public void Dispose() => host.Dispose();

    public enum Change { OwnPosition, ParentPosition, GrandparentScale, BoxSize, CircleRadius, Offset, NewParent }

    /// <summary>A circle or box two levels below a root, overlapping a box "Target" beside it.</summary>
    private sealed class Rig
    {
        public readonly GameObject Grandparent = new("Grandparent");
        public readonly GameObject Parent, Shape;
        public readonly GameObject Elsewhere = new("Elsewhere");
        public readonly Collider2D Collider;
        public readonly ContactRecorder Recorder;

        public Rig(bool circle)
        {
            Parent = new GameObject("Parent", Grandparent.Transform);
            Shape = circle ? Shapes.Circle("Shape", Vector2.Zero, 0.5f, Parent.Transform) : Shapes.Box("Shape", Vector2.Zero, Vector2.One, Parent.Transform);
            Collider = Shape.GetComponent<Collider2D>()!;
            Recorder = Shape.Record();
            Shapes.Box("Target", new Vector2(0.8f, 0), Vector2.One);
            Elsewhere.Transform.LocalPosition = new Vector3(0, 5, 0);
        }

        /// <summary>Puts the shape out of the target's reach (apart) or back where it began.</summary>
        public void Apply(Change change, bool apart)
        {
            switch (change)
            {
                case Change.OwnPosition: Shape.Transform.LocalPosition = new Vector3(apart ? -3 : 0, 0, 0); break;
                case Change.ParentPosition: Parent.Transform.LocalPosition = new Vector3(0, apart ? 4 : 0, 0); break;
                // Shrunk towards the origin, the shape no longer reaches the target 0.3 away from it.
                case Change.GrandparentScale: Grandparent.Transform.LocalScale = apart ? new Vector3(0.2f, 0.2f, 1) : Vector3.One; break;
                case Change.BoxSize: ((BoxCollider2D)Collider).Size = apart ? new Vector2(0.2f, 0.2f) : Vector2.One; break;
                case Change.CircleRadius: ((CircleCollider2D)Collider).Radius = apart ? 0.1f : 0.5f; break;
                case Change.Offset: Collider.Offset = new Vector2(apart ? -2 : 0, 0); break;
                case Change.NewParent: Shape.Transform.SetParent(apart ? Elsewhere.Transform : Parent.Transform, false); break;
            }
        }
    }

    [Theory]
    [InlineData(Change.OwnPosition, false)]
    [InlineData(Change.OwnPosition, true)]
    [InlineData(Change.ParentPosition, false)]
    [InlineData(Change.ParentPosition, true)]
    [InlineData(Change.GrandparentScale, false)]
    [InlineData(Change.GrandparentScale, true)]
    [InlineData(Change.BoxSize, false)]
    [InlineData(Change.CircleRadius, true)]
    [InlineData(Change.Offset, false)]
    [InlineData(Change.Offset, true)]
    [InlineData(Change.NewParent, false)]
    public void AColliderMovedAwayAndBackMeetsItsTargetAgain(Change change, bool circle)
    {
        var rig = new Rig(circle);
        host.Step(3);
        Assert.Equal(new[] { "collision:Target" }, rig.Recorder.Events);

        rig.Apply(change, apart: true);
        host.Step(3);
        Assert.Single(rig.Recorder.Events);
        rig.Apply(change, apart: false);
        host.Step(3);
        Assert.Equal(new[] { "collision:Target", "collision:Target" }, rig.Recorder.Events);
    }

    [Theory]
    [InlineData(Change.OwnPosition)]
    [InlineData(Change.ParentPosition)]
    [InlineData(Change.GrandparentScale)]
    [InlineData(Change.NewParent)]
    [InlineData(Change.BoxSize)]
    [InlineData(Change.Offset)]
    public void BoundsAndPointTestsFollowEveryChangeAtOnce(Change change)
    {
        var rig = new Rig(circle: false);
        host.Step(2);
        var before = rig.Collider.Bounds;
        Assert.True(rig.Collider.OverlapPoint(new Vector2(0.45f, 0.45f)));

        rig.Apply(change, apart: true);
        Assert.NotEqual(before, rig.Collider.Bounds);
        Assert.False(rig.Collider.OverlapPoint(new Vector2(0.45f, 0.45f)));

        rig.Apply(change, apart: false);
        Assert.Equal(before, rig.Collider.Bounds);
        Assert.True(rig.Collider.OverlapPoint(new Vector2(0.45f, 0.45f)));
    }
}
