namespace Tarvek.Engine;

/// <summary>
/// One-shot colliders (<see cref="Collider2D.OneShot"/>): of everything such a collider overlaps as it runs into a
/// crowd, only the first in the order of delivery is put among the beginning contacts. The next one is offered only
/// while the collider still takes part after a contact, and its pairs are kept as touching only if it stays on
/// through the step. A bullet fired into a crowd thus costs one contact, not one per member of the crowd it
/// overlaps, and is reported exactly the contacts it would be reported unmarked.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const int NotTouched = -2, NoNewPartner = -1;

    // Per step: every (one-shot shape, shape whose bounds it overlaps) pair, the one-shot shapes among them, and for
    // each shape the earliest-made partner it truly overlaps whose contact is new (or one of the two marks above).
    private readonly List<(int Shot, int Partner)> firstContactPairs = new();
    private readonly List<int> firstContactShots = new();
    private int[] bestPartner = Array.Empty<int>();
    // The pairs grouped by one-shot shape, made only when a one-shot collider outlives a contact.
    private int[] groupStart = new int[64];
    private int[] groupPartners = new int[64];
    private bool grouped;
    private int shapeCount;

    private void BeginFirstContacts(int count)
    {
        shapeCount = count;
        if (bestPartner.Length < count)
        {
            bestPartner = new int[Math.Max(count, bestPartner.Length * 2)];
            Array.Fill(bestPartner, NotTouched);
        }
        else
        {
            for (int i = 0; i < firstContactShots.Count; i++) bestPartner[firstContactShots[i]] = NotTouched;
        }
        firstContactShots.Clear();
        firstContactPairs.Clear();
        grouped = false;
    }

    /// <summary>
    /// Notes a pair whose bounds overlap. Only a partner made before the best so far is tested for a true overlap,
    /// so a shot among a crowd's overlapping bounds tests a few of them, not all; the rest are tested only if the
    /// shot outlives its contact.
    /// </summary>
    private void NoteFirstContact(int shot, int partner)
    {
        ref int best = ref bestPartner[shot];
        if (best == NotTouched)
        {
            best = NoNewPartner;
            firstContactShots.Add(shot);
        }
        firstContactPairs.Add((shot, partner));
        if (best != NoNewPartner && stepMade[partner] >= stepMade[best]) return;
        if (Touches(shot, partner) && IsNewContact(shot, partner)) best = partner;
    }

    private bool Touches(int shot, int partner) => WorldShape.Overlap(stepShapes[shot], stepShapes[partner]);

    /// <summary>
    /// New unless the pair was kept as touching at the last step. Only one-shot colliders carry the mark of when
    /// their pairs were last kept (read as the step began), so one kept since before then needs no lookup; a collider
    /// that has just become one-shot carries the mark "always look".
    /// </summary>
    private bool IsNewContact(int shot, int partner) =>
        !stepKeptBefore[shot] || !touchedBefore.Contains(PairKey(stepColliders[shot].Collider.physicsId, stepColliders[partner].Collider.physicsId));

    private void OfferFirstContacts()
    {
        for (int i = 0; i < firstContactShots.Count; i++)
        {
            int shot = firstContactShots[i];
            int best = bestPartner[shot];
            if (best >= 0) AddBegan(stepColliders[shot].Collider, stepColliders[best].Collider, shot, best);
        }
    }

    /// <summary>After a one-shot collider's contact: if it is still on, its next new partner's contact follows in its place.</summary>
    private void FollowFirstContact(BeganContact contact, int index)
    {
        var shot = stepColliders[contact.Shot].Collider;
        if (!shot.IsSimulated) return;
        Group();
        long after = stepMade[contact.Partner];
        int next = -1;
        for (int k = groupStart[contact.Shot]; k < groupStart[contact.Shot + 1]; k++)
        {
            int p = groupPartners[k];
            long made = stepMade[p];
            if (made <= after || (next >= 0 && made >= stepMade[next])) continue;
            if (Touches(contact.Shot, p) && IsNewContact(contact.Shot, p)) next = p;
        }
        if (next >= 0) InsertBegan(index + 1, shot, stepColliders[next].Collider, contact.Shot, next);
    }

    /// <summary>A one-shot collider still on after the step keeps all its pairs as touching, like any other.</summary>
    private void KeepFirstContactsStillTouching()
    {
        for (int i = 0; i < firstContactShots.Count; i++)
        {
            int shot = firstContactShots[i];
            var c = stepColliders[shot].Collider;
            if (!c.IsSimulated) continue;
            Group();
            for (int k = groupStart[shot]; k < groupStart[shot + 1]; k++)
                if (Touches(shot, groupPartners[k])) touching.Add(PairKey(c.physicsId, stepColliders[groupPartners[k]].Collider.physicsId));
            c.touchedAtStep = stepNumber;
        }
    }

    /// <summary>A counting sort of the pairs by one-shot shape: shape s's partners are groupPartners[groupStart[s]..groupStart[s + 1]).</summary>
    private void Group()
    {
        if (grouped) return;
        grouped = true;
        if (groupStart.Length < shapeCount + 1) groupStart = new int[Math.Max(shapeCount + 1, groupStart.Length * 2)];
        if (groupPartners.Length < firstContactPairs.Count) groupPartners = new int[Math.Max(firstContactPairs.Count, groupPartners.Length * 2)];
        Array.Clear(groupStart, 0, shapeCount + 1);
        for (int i = 0; i < firstContactPairs.Count; i++) groupStart[firstContactPairs[i].Shot + 1]++;
        for (int s = 1; s <= shapeCount; s++) groupStart[s] += groupStart[s - 1];
        // Filling moves each start to its group's end, which is the next group's start; shifting puts them back.
        for (int i = 0; i < firstContactPairs.Count; i++)
        {
            var (shot, partner) = firstContactPairs[i];
            groupPartners[groupStart[shot]++] = partner;
        }
        for (int s = shapeCount; s > 0; s--) groupStart[s] = groupStart[s - 1];
        groupStart[0] = 0;
    }
}
