using System.Numerics;

namespace Tarvek.Engine;

/// <summary>Ray, circle and point queries, on the shapes as they stand now rather than as of the last step.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Fills <paramref name="results"/> with every collider the ray crosses within the distance, nearest first
    /// (ties in creation order); a ray starting inside a collider hits it at distance 0. A zero direction finds the
    /// colliders under the origin. Returns the number of hits.
    /// </summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity,
        int layerMask = Physics2D.AllLayers)
    {
        results.Clear();
        var dir = direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction);
        float maxDistance = MathF.Max(0f, distance);
        for (int i = 0; i < registeredCount; i++)
        {
            ref var r = ref registered[i];
            if (!IsQueryable(r, layerMask)) continue;
            if (ShapeOf(ref r).Raycast(origin, dir, maxDistance, out float d))
                results.Add(new RaycastHit2D(r.Collider, origin + dir * d, d));
        }
        SmallSort.Sort(results, HitOrder.Instance);
        return results.Count;
    }

    /// <summary>Fills <paramref name="results"/> with every collider touching the circle, in creation order.</summary>
    public int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        results.Clear();
        var circle = WorldShape.Circle(center, MathF.Abs(radius));
        for (int i = 0; i < registeredCount; i++)
        {
            ref var r = ref registered[i];
            if (IsQueryable(r, layerMask) && WorldShape.Overlap(ShapeOf(ref r), circle)) results.Add(r.Collider);
        }
        SmallSort.Sort(results, CreationOrder.Instance);
        return results.Count;
    }

    /// <summary>Fills <paramref name="results"/> with every collider containing the point, in creation order.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        results.Clear();
        for (int i = 0; i < registeredCount; i++)
        {
            ref var r = ref registered[i];
            if (IsQueryable(r, layerMask) && ShapeOf(ref r).Contains(point)) results.Add(r.Collider);
        }
        SmallSort.Sort(results, CreationOrder.Instance);
        return results.Count;
    }

    private sealed class HitOrder : IComparer<RaycastHit2D>
    {
        public static readonly HitOrder Instance = new();

        public int Compare(RaycastHit2D x, RaycastHit2D y)
        {
            int byDistance = x.Distance.CompareTo(y.Distance);
            return byDistance != 0 ? byDistance : x.Collider.creationIndex.CompareTo(y.Collider.creationIndex);
        }
    }

    private sealed class CreationOrder : IComparer<Collider2D>
    {
        public static readonly CreationOrder Instance = new();

        public int Compare(Collider2D? x, Collider2D? y) => x!.creationIndex.CompareTo(y!.creationIndex);
    }
}
