using System.Numerics;

namespace Tarvek.Engine;

/// <summary>Queries and settings of the running world's 2D physics.</summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    private static PhysicsWorld World =>
        Runtime.Current?.Physics ?? throw new InvalidOperationException("No engine runtime is running.");

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// Stops (or, with <paramref name="ignore"/> false, restores) contacts between colliders of the two layers, in
    /// every world; queries are not affected. Everything touches everything until told otherwise.
    /// </summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => LayerCollisionMatrix.Ignore(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !LayerCollisionMatrix.Touch(layer1, layer2);

    /// <summary>The layer-mask bit of a layer number.</summary>
    public static int LayerBit(int layer) => 1 << (layer & 31);

    /// <summary>Every collider the ray crosses, nearest first. Allocates the array; hot paths use the list overload.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = AllLayers)
    {
        var hits = new List<RaycastHit2D>();
        World.RaycastAll(origin, direction, hits, distance, layerMask);
        return hits.ToArray();
    }

    /// <inheritdoc cref="PhysicsWorld.RaycastAll"/>
    public static int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results,
        float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.RaycastAll(origin, direction, results, distance, layerMask);

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers)
    {
        var found = new List<Collider2D>();
        World.OverlapCircleAll(center, radius, found, layerMask);
        return found.ToArray();
    }

    /// <inheritdoc cref="PhysicsWorld.OverlapCircleAll"/>
    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers) =>
        World.OverlapCircleAll(center, radius, results, layerMask);

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        var found = new List<Collider2D>();
        World.OverlapPointAll(point, found, layerMask);
        return found.ToArray();
    }

    /// <inheritdoc cref="PhysicsWorld.OverlapPointAll"/>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers) =>
        World.OverlapPointAll(point, results, layerMask);
}
