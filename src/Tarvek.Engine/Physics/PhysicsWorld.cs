using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// 2D colliders, contacts and queries. Each fixed step (0.02 s of scaled time, so nothing happens while the game
/// is paused) moves the rigid bodies, finds every overlapping pair of colliders through the broadphase and reports
/// the pairs that were not touching at the previous step, once per pair. Any two colliders on different objects
/// can touch, whether or not they have rigid bodies, unless their layers are set apart (<see cref="Physics2D.IgnoreLayerCollision"/>).
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider2D> colliders = new();
    private readonly List<Rigidbody2D> bodies = new();
    private readonly BroadphaseGrid broadphase = new();
    private readonly List<(int, int)> candidates = new();
    private readonly List<(Collider2D, Collider2D)> began = new();
    private Collider2D[] stepColliders = new Collider2D[64];
    private WorldShape[] stepShapes = new WorldShape[64];
    private int[] stepLayers = new int[64];
    private HashSet<long> touching = new(PairKeyHash.Instance);
    private HashSet<long> touchingNow = new(PairKeyHash.Instance);
    private int nextColliderId = 1;

    /// <summary>World units per second squared; multiplied by each body's gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);
    /// <summary>Colliders currently taking part (enabled, active, alive).</summary>
    public int ColliderCount => colliders.Count;
    /// <summary>Pairs found touching at the last step.</summary>
    public int TouchingPairCount => touching.Count;
    /// <summary>Pairs the broadphase handed on at the last step: bounds overlapping, layers able to touch.</summary>
    public int CandidatePairCount => candidates.Count;

    internal void Register(Collider2D c)
    {
        if (c.registryIndex >= 0) return;
        if (c.physicsId == 0) c.physicsId = nextColliderId++;
        c.registryIndex = colliders.Count;
        colliders.Add(c);
    }

    internal void Unregister(Collider2D c) => SwapRemove(colliders, c.registryIndex, static (x, i) => x.registryIndex = i, c);

    internal void Register(Rigidbody2D b)
    {
        if (b.registryIndex >= 0) return;
        b.registryIndex = bodies.Count;
        bodies.Add(b);
    }

    internal void Unregister(Rigidbody2D b) => SwapRemove(bodies, b.registryIndex, static (x, i) => x.registryIndex = i, b);

    private static void SwapRemove<T>(List<T> list, int index, Action<T, int> setIndex, T item)
    {
        if (index < 0) return;
        int last = list.Count - 1;
        list[index] = list[last];
        setIndex(list[index], index);
        list.RemoveAt(last);
        setIndex(item, -1);
    }

    internal void Step(float fixedDelta)
    {
        MoveBodies(fixedDelta);
        FindBeginningContacts();
        DeliverBeginningContacts();
    }

    private void MoveBodies(float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.IsSimulated) continue;
            if (!body.IsKinematic)
            {
                float mass = body.Mass > 0 ? body.Mass : 1f;
                body.Velocity += (Gravity * body.GravityScale + body.pendingForce / mass) * dt + body.pendingImpulse / mass;
            }
            body.pendingForce = Vector2.Zero;
            body.pendingImpulse = Vector2.Zero;
            if (body.Velocity == Vector2.Zero) continue;
            var t = body.Transform;
            var p = t.Position;
            t.Position = new Vector3(p.X + body.Velocity.X * dt, p.Y + body.Velocity.Y * dt, p.Z);
        }
    }

    private void FindBeginningContacts()
    {
        int count = GatherShapes();
        candidates.Clear();
        broadphase.FindPairs(stepShapes, stepLayers, count, candidates);
        touchingNow.Clear();
        began.Clear();
        for (int i = 0; i < candidates.Count; i++)
        {
            var (ia, ib) = candidates[i];
            var a = stepColliders[ia];
            var b = stepColliders[ib];
            if (a.GameObject == b.GameObject) continue;
            if (!WorldShape.Overlap(stepShapes[ia], stepShapes[ib])) continue;
            long key = PairKey(a.physicsId, b.physicsId);
            touchingNow.Add(key);
            if (!touching.Contains(key)) began.Add(a.creationIndex < b.creationIndex ? (a, b) : (b, a));
        }
        (touching, touchingNow) = (touchingNow, touching);
        // Broadphase order depends on hashing; report in a fixed order so runs repeat exactly.
        SmallSort.Sort(began, PairOrder.Instance);
    }

    private int GatherShapes()
    {
        if (stepColliders.Length < colliders.Count)
        {
            int size = Math.Max(colliders.Count, stepColliders.Length * 2);
            Array.Resize(ref stepColliders, size);
            Array.Resize(ref stepShapes, size);
            Array.Resize(ref stepLayers, size);
        }
        int count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            int layer = c.GameObject.Layer;
            if (!c.IsSimulated || !LayerCollisionMatrix.TakesPart(layer)) continue;
            c.shape = c.ComputeWorldShape();
            stepColliders[count] = c;
            stepShapes[count] = c.shape;
            stepLayers[count] = layer;
            count++;
        }
        return count;
    }

    private void DeliverBeginningContacts()
    {
        for (int i = 0; i < began.Count; i++)
        {
            var (a, b) = began[i];
            // An earlier callback of this step may have removed, disabled or destroyed one side.
            if (!a.IsSimulated || !b.IsSimulated) continue;
            if (a.IsTrigger || b.IsTrigger)
            {
                Deliver<IOnTriggerEnter2D, Collider2D>(a.GameObject, b, static (m, other) => m.OnTriggerEnter2D(other));
                Deliver<IOnTriggerEnter2D, Collider2D>(b.GameObject, a, static (m, other) => m.OnTriggerEnter2D(other));
            }
            else
            {
                var relative = VelocityOf(b) - VelocityOf(a);
                Deliver<IOnCollisionEnter2D, Collision2D>(a.GameObject, new Collision2D(b, a, relative), static (m, c) => m.OnCollisionEnter2D(c));
                Deliver<IOnCollisionEnter2D, Collision2D>(b.GameObject, new Collision2D(a, b, -relative), static (m, c) => m.OnCollisionEnter2D(c));
            }
        }
        began.Clear();
    }

    private static void Deliver<TMessage, TArg>(GameObject receiver, TArg arg, Action<TMessage, TArg> call) where TMessage : class
    {
        try { receiver.Send(arg, call); }
        catch (Exception e) { receiver.Runtime.ReportException(e); }
    }

    private static Vector2 VelocityOf(Collider2D c) => c.AttachedRigidbody?.Velocity ?? Vector2.Zero;

    private static long PairKey(int idA, int idB) =>
        idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;

    // ---- queries (shapes as they stand now, not as of the last step) ----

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
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!IsQueryable(c, layerMask)) continue;
            if (c.ComputeWorldShape().Raycast(origin, dir, maxDistance, out float d))
                results.Add(new RaycastHit2D(c, origin + dir * d, d));
        }
        SmallSort.Sort(results, HitOrder.Instance);
        return results.Count;
    }

    /// <summary>Fills <paramref name="results"/> with every collider touching the circle, in creation order.</summary>
    public int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        results.Clear();
        var circle = WorldShape.Circle(center, MathF.Abs(radius));
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (IsQueryable(c, layerMask) && WorldShape.Overlap(c.ComputeWorldShape(), circle)) results.Add(c);
        }
        SmallSort.Sort(results, CreationOrder.Instance);
        return results.Count;
    }

    /// <summary>Fills <paramref name="results"/> with every collider containing the point, in creation order.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = Physics2D.AllLayers)
    {
        results.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (IsQueryable(c, layerMask) && c.ComputeWorldShape().Contains(point)) results.Add(c);
        }
        SmallSort.Sort(results, CreationOrder.Instance);
        return results.Count;
    }

    private static bool IsQueryable(Collider2D c, int layerMask) =>
        c.IsSimulated && (layerMask & (1 << (c.GameObject.Layer & 31))) != 0;

    /// <summary>
    /// The default hash of a long folds its halves together, which for two small collider ids packed into one key
    /// leaves only a few thousand distinct values; this one spreads them over the table.
    /// </summary>
    private sealed class PairKeyHash : IEqualityComparer<long>
    {
        public static readonly PairKeyHash Instance = new();

        public bool Equals(long x, long y) => x == y;

        public int GetHashCode(long key)
        {
            ulong h = (ulong)key * 0x9E3779B97F4A7C15UL;
            return (int)(h >> 32) ^ (int)h;
        }
    }

    private sealed class PairOrder : IComparer<(Collider2D, Collider2D)>
    {
        public static readonly PairOrder Instance = new();

        public int Compare((Collider2D, Collider2D) x, (Collider2D, Collider2D) y)
        {
            int first = x.Item1.creationIndex.CompareTo(y.Item1.creationIndex);
            return first != 0 ? first : x.Item2.creationIndex.CompareTo(y.Item2.creationIndex);
        }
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
