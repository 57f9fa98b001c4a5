namespace Tarvek.Engine;

/// <summary>
/// The colliders taking part, each with what a step needs of it: its layer, its marks, its transform and its world
/// shape as last worked out. A step reads this array and the transforms, and visits a collider itself only when its
/// shape has to be worked out again, so the thousands of colliders that did not move cost little. Who keeps each copy
/// true: docs/engine-invariants.md, "Physics arrays".
/// </summary>
public sealed partial class PhysicsWorld
{
    private Registered[] registered = new Registered[64];
    private int registeredCount;

    private struct Registered
    {
        public Collider2D Collider;
        public Transform Transform;
        public GameObject Object;
        public WorldShape Shape;
        public long Made;
        public int Id;
        // The transform version the shape was worked out at, valid while Known.
        public int Version;
        public int Layer;
        public bool Known, OneShot;
        // Removed or destroyed, until its disable at the end of the frame: out of steps and queries.
        public bool Gone;
    }

    /// <summary>Colliders currently taking part (enabled, active, alive).</summary>
    public int ColliderCount => registeredCount;

    internal void Register(Collider2D c)
    {
        if (c.registryIndex >= 0) return;
        if (c.physicsId == 0) c.physicsId = nextColliderId++;
        if (registeredCount == registered.Length) Array.Resize(ref registered, registeredCount * 2);
        c.registryIndex = registeredCount;
        registered[registeredCount++] = new Registered
        {
            Collider = c,
            Transform = c.Transform,
            Object = c.GameObject,
            Made = c.creationIndex,
            Id = c.physicsId,
            Layer = c.objectLayer,
            OneShot = c.OneShot,
            Gone = c.IsRemoved || c.objectDestroyed,
        };
    }

    internal void Unregister(Collider2D c)
    {
        int index = c.registryIndex;
        if (index < 0) return;
        int last = --registeredCount;
        registered[index] = registered[last];
        registered[index].Collider.registryIndex = index;
        registered[last] = default;
        c.registryIndex = -1;
    }

    internal void MarkGone(Collider2D c) => registered[c.registryIndex].Gone = true;
    internal void SetLayer(Collider2D c) => registered[c.registryIndex].Layer = c.objectLayer;
    internal void SetOneShot(Collider2D c) => registered[c.registryIndex].OneShot = c.OneShot;
    internal void ForgetShape(Collider2D c) => registered[c.registryIndex].Known = false;
    internal WorldShape ShapeOf(Collider2D c) => ShapeOf(ref registered[c.registryIndex]);

    /// <summary>The shape as it stands now, worked out again only when the transform or the collider changed since.</summary>
    private static WorldShape ShapeOf(ref Registered r)
    {
        // An equal version means the same matrix (docs/engine-invariants.md, "Transform caches").
        var t = r.Transform;
        if (r.Known && t.Version == r.Version) return r.Shape;
        r.Shape = r.Collider.ComputeWorldShape(t.WorldMatrix);
        r.Version = t.Version;
        r.Known = true;
        return r.Shape;
    }

    private static bool IsQueryable(in Registered r, int layerMask) => !r.Gone && (layerMask & (1 << (r.Layer & 31))) != 0;
}
