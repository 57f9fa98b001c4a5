namespace Tarvek.Engine;

/// <summary>
/// Beginning contacts: the overlapping pairs of this step that were not touching at the last one, delivered in the
/// order of the colliders' creation (the broadphase's order depends on hashing; a fixed one makes runs repeat).
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<(int, int)> candidates = new();
    private PairSet touching = new(), touchedBefore = new();
    private BeganContact[] began = new BeganContact[64];
    private ContactOrder[] beganOrder = new ContactOrder[64];
    private int beganCount;
    private int stepNumber;

    /// <summary>Pairs found touching at the last step (a spent one-shot collider's pairs are let go at once).</summary>
    public int TouchingPairCount => touching.Count;
    /// <summary>Pairs the broadphase handed on at the last step: bounds overlapping, layers able to touch.</summary>
    public int CandidatePairCount => candidates.Count;

    private void FindBeginningContacts()
    {
        stepNumber++;
        int count = GatherShapes();
        candidates.Clear();
        broadphase.FindPairs(stepShapes, stepLayers, count, candidates);
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        BeginFirstContacts(count);
        for (int i = 0; i < candidates.Count; i++)
        {
            var (ia, ib) = candidates[i];
            if (stepObjects[ia] == stepObjects[ib]) continue;
            bool shotA = stepOneShot[ia];
            if (shotA != stepOneShot[ib])
            {
                NoteFirstContact(shotA ? ia : ib, shotA ? ib : ia);
                continue;
            }
            if (!WorldShape.Overlap(stepShapes[ia], stepShapes[ib])) continue;
            long key = PairKey(stepIds[ia], stepIds[ib]);
            touching.Add(key);
            if (shotA) stepColliders[ia].Collider.touchedAtStep = stepColliders[ib].Collider.touchedAtStep = stepNumber;
            if (!touchedBefore.Contains(key)) AddBegan(stepColliders[ia].Collider, stepColliders[ib].Collider, -1, -1);
        }
        OfferFirstContacts();
        if (beganCount > 1) Array.Sort(beganOrder, began, 0, beganCount);
    }

    private int AddBegan(Collider2D x, Collider2D y, int shot, int partner)
    {
        if (beganCount == began.Length)
        {
            Array.Resize(ref began, beganCount * 2);
            Array.Resize(ref beganOrder, beganCount * 2);
        }
        var (first, second) = x.creationIndex < y.creationIndex ? (x, y) : (y, x);
        began[beganCount] = new BeganContact(first, second, shot, partner);
        beganOrder[beganCount] = new ContactOrder(first.creationIndex, second.creationIndex);
        return beganCount++;
    }

    /// <summary>Adds a contact among those still to deliver after <paramref name="from"/>, in its place in the order.</summary>
    private void InsertBegan(int from, Collider2D x, Collider2D y, int shot, int partner)
    {
        int i = AddBegan(x, y, shot, partner);
        var contact = began[i];
        var order = beganOrder[i];
        for (; i > from && order.CompareTo(beganOrder[i - 1]) < 0; i--)
        {
            began[i] = began[i - 1];
            beganOrder[i] = beganOrder[i - 1];
        }
        began[i] = contact;
        beganOrder[i] = order;
    }

    private void DeliverBeginningContacts()
    {
        for (int i = 0; i < beganCount; i++)
        {
            var contact = began[i];
            // An earlier callback of this step may have removed, disabled or destroyed one side.
            if (contact.First.IsSimulated && contact.Second.IsSimulated) Deliver(contact.First, contact.Second);
            if (contact.Shot >= 0) FollowFirstContact(contact, i);
        }
        KeepFirstContactsStillTouching();
        Array.Clear(began, 0, beganCount);
        beganCount = 0;
    }

    private static void Deliver(Collider2D a, Collider2D b)
    {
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

    private static void Deliver<TMessage, TArg>(GameObject receiver, TArg arg, Action<TMessage, TArg> call) where TMessage : class
    {
        try { receiver.Send(arg, call); }
        catch (Exception e) { receiver.Runtime.ReportException(e); }
    }

    private static System.Numerics.Vector2 VelocityOf(Collider2D c) => c.AttachedRigidbody?.Velocity ?? System.Numerics.Vector2.Zero;

    /// <summary>A contact to deliver; <see cref="Shot"/> and <see cref="Partner"/> are step shape indices for a one-shot collider's contact, else −1.</summary>
    private readonly record struct BeganContact(Collider2D First, Collider2D Second, int Shot, int Partner);

    /// <summary>Delivery order: by the older collider's creation, then the younger's.</summary>
    private readonly record struct ContactOrder(long First, long Second) : IComparable<ContactOrder>
    {
        public int CompareTo(ContactOrder other)
        {
            int byFirst = First.CompareTo(other.First);
            return byFirst != 0 ? byFirst : Second.CompareTo(other.Second);
        }
    }
}
