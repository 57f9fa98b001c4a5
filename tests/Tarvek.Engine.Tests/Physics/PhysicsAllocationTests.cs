/*
 * Checks that physics steps full of moving colliders, new contacts and queries allocate no managed
 * memory once warmed up. Walker moves its object and queries from Update, while the test builds a
 * grid of 400 under a scaled root, runs warm-up frames and then measures 60 more.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

[Collection(ProcessWideSettings.Name)]
public class PhysicsAllocationTests
{
    /// <summary>Walks back and forth through its neighbours and counts the contacts it gets.</summary>
    private sealed class Walker : Component, IOnTriggerEnter2D, IOnCollisionEnter2D
    {
        /// <summary>
        /// Kept across frames so that the queries refill the same lists, whose storage has grown
        /// during the warm-up.
        /// </summary>
        private readonly List<RaycastHit2D> hits = new();
        private readonly List<Collider2D> found = new();
        public float Phase;
        public bool Queries;
        public int Contacts;

        protected internal override void Update()
        {
            // At 60 frames a second the phase grows by 4/60, so one full swing takes about 94
            // frames and covers about 90 local units, three grid columns.
            Phase += Time.deltaTime * 4f;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X + MathF.Sin(Phase) * 3f, p.Y, 0);
            if (!Queries) return;
            // Like the touch dispatch and the lane checks: a ray and a circle query every frame.
            var at = new Vector2(Transform.Position.X, Transform.Position.Y);
            Physics2D.RaycastAll(at, Vector2.UnitX, hits, 3f);
            Physics2D.OverlapCircleAll(at, 0.3f, found);
        }

        public void OnTriggerEnter2D(Collider2D other) => Contacts++;
        public void OnCollisionEnter2D(Collision2D collision) => Contacts++;
    }

    /// <summary>With half the walkers one-shot that are never spent, every contact after the first of each goes the long way.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SteadyStepsWithContactsAndQueriesAllocateNothing(bool halfOneShot)
    {
        using var host = new HeadlessHost(frameDelta: 1f / 60f);
        var root = new GameObject("Root");
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var walkers = new List<Walker>();
        for (int i = 0; i < 400; i++)
        {
            // Columns are 30 apart and boxes 40 wide, so neighbours in a row overlap at the start;
            // rows are 60 apart and never meet.
            var obj = Shapes.Box("W" + i, new Vector2(-600 + (i % 40) * 30, -300 + (i / 40) * 60), new Vector2(40, 40), root.Transform,
                trigger: i % 2 == 0);
            var walker = obj.AddComponent<Walker>();
            // Different phases make neighbours slide past each other; in step they would keep the
            // same contacts.
            walker.Phase = i;
            walker.Queries = i % 40 == 0;
            obj.GetComponent<BoxCollider2D>()!.OneShot = halfOneShot && i % 2 == 1;
            walkers.Add(walker);
        }
        var falling = new GameObject("Coin", root.Transform).AddComponent<Rigidbody2D>();
        falling.GravityScale = 0.001f;
        host.Step(120);
        // Summed before the byte count is read, so the allocations of this query stay outside the
        // measurement.
        int contactsBefore = walkers.Sum(w => w.Contacts);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.Equal(0, perFrame);
        // Guards against an empty success: no allocation means little if no contact began in the
        // measured frames.
        Assert.True(walkers.Sum(w => w.Contacts) > contactsBefore, "the walkers kept making new contacts");
    }
}
