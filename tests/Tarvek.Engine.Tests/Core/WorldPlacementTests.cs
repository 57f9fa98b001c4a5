/*
 * Places two children by world position under a parent, changes something above them in between,
 * and checks that they land where they were put. Each case changes one thing: the parent's
 * position, its scale, its own parent's rotation, or which parent it has.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Core;

/// <summary>A parent keeps the inverse of its world matrix between placements; any change above must be seen.</summary>
public class WorldPlacementTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public enum Change { ParentMoved, ParentScaled, GrandparentTurned, ParentReparented }

    [Theory]
    [InlineData(Change.ParentMoved)]
    [InlineData(Change.ParentScaled)]
    [InlineData(Change.GrandparentTurned)]
    [InlineData(Change.ParentReparented)]
    public void ChildrenPlacedByWorldPositionLandThereAfterTheirParentChanged(Change change)
    {
        var grandparent = new GameObject("Grandparent");
        var elsewhere = new GameObject("Elsewhere");
        elsewhere.Transform.LocalPosition = new Vector3(-7, 2, 0);
        var parent = new GameObject("Parent", grandparent.Transform);
        parent.Transform.LocalPosition = new Vector3(3, 1, 0);
        var a = new GameObject("A", parent.Transform).Transform;
        var b = new GameObject("B", parent.Transform).Transform;
        // This first placement makes the parent work out its inverse before the change, so a stale
        // one would show up below.
        a.Position = new Vector3(5, 5, 0);

        switch (change)
        {
            case Change.ParentMoved: parent.Transform.LocalPosition = new Vector3(-4, 2, 0); break;
            case Change.ParentScaled: parent.Transform.LocalScale = new Vector3(2, 0.5f, 1); break;
            case Change.GrandparentTurned: grandparent.Transform.LocalEulerZ = 30; break;
            case Change.ParentReparented: parent.Transform.SetParent(elsewhere.Transform, false); break;
        }
        // With the parent moved from (3, 1) to (-4, 2), the target needs the local position (5,
        // -4). The old inverse would give (-2, -3) and land the child at (-6, -1).
        var target = new Vector3(1, -2, 0);
        b.Position = target;
        a.Position = target + Vector3.UnitX;

        AssertNear(target, b.Position);
        AssertNear(target + Vector3.UnitX, a.Position);
    }

    /// <summary>
    /// The tolerance absorbs the float rounding that turning, scaling and inverting bring in.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
