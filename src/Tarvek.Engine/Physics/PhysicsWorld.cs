using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// 2D colliders, contacts and queries. Each fixed step (0.02 s of scaled time, so nothing happens while the game
/// is paused) moves the rigid bodies, finds every overlapping pair of colliders through the broadphase and reports
/// the pairs that were not touching at the previous step, once per pair. Any two colliders on different objects
/// can touch, whether or not they have rigid bodies, unless their layers are set apart (<see cref="Physics2D.IgnoreLayerCollision"/>).
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Rigidbody2D> bodies = new();
    private readonly BroadphaseGrid broadphase = new();
    private StepCollider[] stepColliders = new StepCollider[64];
    private WorldShape[] stepShapes = new WorldShape[64];
    private int[] stepLayers = new int[64];
    // Kept beside the shapes so the pair loop reads small arrays rather than every collider it meets.
    private GameObject[] stepObjects = new GameObject[64];
    private bool[] stepOneShot = new bool[64];
    private long[] stepMade = new long[64];
    // As of the gathering: the pair loop runs before any contact is delivered, so they are the colliders' own.
    private int[] stepIds = new int[64];
    // For a one-shot collider: whether it kept pairs as touching at the last step, so its contacts need looking up.
    private bool[] stepKeptBefore = new bool[64];
    private int nextColliderId = 1;

    // A collider in a struct of its own: storing it into a field takes no array type check, which in a Collider2D[]
    // would read the type of every collider gathered (see docs/engine-invariants.md).
    private struct StepCollider
    {
        public Collider2D Collider;
    }

    /// <summary>World units per second squared; multiplied by each body's gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);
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

    /// <summary>The shapes taking part in this step, with their layers; returns how many.</summary>
    private int GatherShapes()
    {
        if (stepColliders.Length < registeredCount)
        {
            int size = Math.Max(registeredCount, stepColliders.Length * 2);
            Array.Resize(ref stepColliders, size);
            Array.Resize(ref stepShapes, size);
            Array.Resize(ref stepLayers, size);
            Array.Resize(ref stepObjects, size);
            Array.Resize(ref stepOneShot, size);
            Array.Resize(ref stepMade, size);
            Array.Resize(ref stepIds, size);
            Array.Resize(ref stepKeptBefore, size);
        }
        int count = 0;
        for (int i = 0; i < registeredCount; i++)
        {
            ref var r = ref registered[i];
            if (r.Gone || !LayerCollisionMatrix.TakesPart(r.Layer)) continue;
            stepColliders[count].Collider = r.Collider;
            stepShapes[count] = ShapeOf(ref r);
            stepLayers[count] = r.Layer;
            stepObjects[count] = r.Object;
            stepOneShot[count] = r.OneShot;
            stepMade[count] = r.Made;
            stepIds[count] = r.Id;
            // Only a one-shot collider's mark is read, and only its own collider is visited for it.
            stepKeptBefore[count] = r.OneShot && r.Collider.touchedAtStep >= stepNumber - 1;
            count++;
        }
        return count;
    }

    private static long PairKey(int idA, int idB) =>
        idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;
}
