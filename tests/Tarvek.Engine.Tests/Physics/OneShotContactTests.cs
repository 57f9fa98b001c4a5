/*
 * Plays small scenes of a shot among overlapping targets twice, with and without the one-shot
 * mark, and requires the same contact log and the same number of touching pairs. Play builds a
 * scene in its own host, Body and Shot add trigger boxes whose handlers write to one shared log,
 * and Expected holds the log each scene must give. A separate crowd test looks at the pair counts
 * right after the shot is spent. The layer setting is process-wide, so the constructor makes it
 * before a test and Dispose takes it back.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

/// <summary>
/// A one-shot collider is reported exactly the contacts it would be reported unmarked, in the same order, whatever
/// its handler does; the mark only spares the search of the rest of a crowd once it is spent.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class OneShotContactTests : IDisposable
{
    // Targets stand on a layer kept out of its own contacts, so only the shot (and the blocker) touch them.
    private const int TargetLayer = 12;

    /// <summary>
    /// Without this the targets, which stand 0.1 apart and are one unit wide, would fill the logs
    /// with contacts among themselves.
    /// </summary>
    public OneShotContactTests() => Physics2D.IgnoreLayerCollision(TargetLayer, TargetLayer);

    public void Dispose() => Physics2D.IgnoreLayerCollision(TargetLayer, TargetLayer, false);

    public enum Scene
    {
        SpentOnFirst, DeclinesDecoysFirst, FirstTargetGoneEarlierInTheStep, NeverSpent, TargetArrivesLater, ShotOlderThanTargets,
        FirstTargetOnlyByBounds, NeverSpentBesideATargetOnlyByBounds,
    }

    /// <summary>
    /// An entry reads receiver&lt;-other, and a contact writes two, one per side. The older
    /// object's side comes first: targets made before the shot log first, while in
    /// ShotOlderThanTargets the shot does.
    /// </summary>
    public static TheoryData<Scene, string[]> Expected => new()
    {
        { Scene.SpentOnFirst, new[] { "Target0<-Shot", "Shot<-Target0" } },
        {
            Scene.DeclinesDecoysFirst,
            new[] { "Decoy0<-Shot", "Shot<-Decoy0", "Decoy1<-Shot", "Shot<-Decoy1", "Target0<-Shot", "Shot<-Target0" }
        },
        {
            Scene.FirstTargetGoneEarlierInTheStep,
            new[] { "Blocker<-Target0", "Target0<-Blocker", "Target1<-Shot", "Shot<-Target1" }
        },
        {
            Scene.NeverSpent,
            new[]
            {
                "Target0<-Shot", "Shot<-Target0", "Target1<-Shot", "Shot<-Target1", "Target2<-Shot", "Shot<-Target2",
                "Target0<-Shot", "Shot<-Target0", "Target1<-Shot", "Shot<-Target1", "Target2<-Shot", "Shot<-Target2",
            }
        },
        { Scene.TargetArrivesLater, new[] { "Decoy0<-Shot", "Shot<-Decoy0", "Late<-Shot", "Shot<-Late" } },
        { Scene.ShotOlderThanTargets, new[] { "Shot<-Target0", "Target0<-Shot" } },
        { Scene.FirstTargetOnlyByBounds, new[] { "Target1<-Shot", "Shot<-Target1" } },
        { Scene.NeverSpentBesideATargetOnlyByBounds, new[] { "Target1<-Shot", "Shot<-Target1" } },
    };

    [Theory]
    [MemberData(nameof(Expected))]
    public void AOneShotColliderIsReportedWhatItWouldBeUnmarked(Scene scene, string[] expected)
    {
        var (marked, markedPairs) = Play(scene, oneShot: true);
        var (unmarked, unmarkedPairs) = Play(scene, oneShot: false);
        // Comparing the two runs alone would pass if both were wrong in the same way, so the
        // marked log is also held against the fixed one.
        Assert.Equal(expected, marked);
        Assert.Equal(unmarked, marked);
        // A shot still on at the end keeps its overlaps as touching like any collider.
        Assert.Equal(unmarkedPairs, markedPairs);
        // Only in these two scenes does the shot's rule refuse everything, so its collider is
        // still on and overlapping at the end; elsewhere it has switched off and no pair may
        // remain.
        Assert.Equal(scene is Scene.NeverSpent or Scene.NeverSpentBesideATargetOnlyByBounds, markedPairs > 0);
    }

    [Fact]
    public void AShotSpentInACrowdLeavesNoPairTouching()
    {
        using var host = new HeadlessHost(frameDelta: 0.02f);
        var log = new List<string>();
        // Centres run from 0.2 to 0.259 and the shot reaches x = 0.25, so it overlaps all 60
        // boxes, whose left edges lie at -0.3 to -0.241.
        for (int i = 0; i < 60; i++) Body("Crowd" + i, 0.2f + i * 0.001f, log);
        var shot = Shot(log, oneShot: true, spentOn: _ => true);
        host.Step(1);
        Assert.Equal(new[] { "Crowd0<-Shot", "Shot<-Crowd0" }, log);
        // All 60 pairs were gathered before the first contact switched the shot off, yet none of
        // them may stay behind as touching.
        Assert.Equal(60, host.Runtime.Physics.CandidatePairCount);
        Assert.Equal(0, host.Runtime.Physics.TouchingPairCount);
        Assert.False(shot.GetComponent<BoxCollider2D>()!.Enabled);
    }

    /// <summary>
    /// Both runs of a scene go through the same code, so the mark is their only difference. The
    /// host lives for one call, and the pair count is read before it is disposed.
    /// </summary>
    private static (List<string> log, int pairsKept) Play(Scene scene, bool oneShot)
    {
        using var host = new HeadlessHost(frameDelta: 0.02f);
        var log = new List<string>();
        GameObject shot;
        switch (scene)
        {
            case Scene.SpentOnFirst:
                for (int i = 0; i < 5; i++) Body("Target" + i, i * 0.1f, log);
                Shot(log, oneShot, _ => true);
                host.Step(4);
                break;
            case Scene.DeclinesDecoysFirst:
                Body("Decoy0", 0f, log);
                Body("Decoy1", 0.1f, log);
                for (int i = 0; i < 3; i++) Body("Target" + i, 0.2f + i * 0.1f, log);
                // Refusing the decoys leaves the shot on, so it must go on to later contacts in
                // the same step until Target0 is accepted.
                Shot(log, oneShot, other => other.Name.StartsWith("Target", StringComparison.Ordinal));
                host.Step(4);
                break;
            case Scene.FirstTargetGoneEarlierInTheStep:
                // The blocker is made first, so its contact with the first target comes before the shot's, and the
                // target switches itself off in it.
                var blocker = Body("Blocker", -0.95f, log);
                // Moved off the target layer, because on it the blocker would be kept from
                // touching Target0. It spans -1.45 to -0.45 and so overlaps Target0, which starts
                // at -0.5, but not Target1, which starts at -0.4.
                blocker.Layer = 0;
                var first = Body("Target0", 0f, log);
                // Added with += so that the logging handler set by Body stays and runs first; a
                // plain assignment would lose the Target0 entry.
                first.GetComponent<ContactRecorder>()!.OnContact += other =>
                {
                    if (other.Name == "Blocker") first.GetComponent<BoxCollider2D>()!.Enabled = false;
                };
                Body("Target1", 0.1f, log);
                Body("Target2", 0.2f, log);
                shot = Shot(log, oneShot, _ => true);
                shot.Transform.LocalPosition = new Vector3(0.1f, 0f, 0f);
                host.Step(4);
                Assert.True(blocker.IsAlive());
                break;
            case Scene.NeverSpent:
                for (int i = 0; i < 3; i++) Body("Target" + i, i * 0.1f, log);
                shot = Shot(log, oneShot, _ => false);
                host.Step(4);
                // Moving out of reach ends the three contacts, and coming back begins them anew,
                // which is why the expected log holds the same six entries twice.
                shot.Transform.LocalPosition = new Vector3(20f, 0f, 0f);
                host.Step(2);
                shot.Transform.LocalPosition = Vector3.Zero;
                host.Step(2);
                break;
            case Scene.TargetArrivesLater:
                Body("Decoy0", 0f, log);
                // Starts far outside the shot's reach and is moved in only after the decoy has
                // been met and refused, so the shot must still notice a newcomer.
                var late = Body("Late", 20f, log);
                Shot(log, oneShot, other => other.Name == "Late");
                host.Step(4);
                late.Transform.LocalPosition = new Vector3(0.1f, 0f, 0f);
                host.Step(4);
                break;
            case Scene.FirstTargetOnlyByBounds:
            case Scene.NeverSpentBesideATargetOnlyByBounds:
                // A diamond made first whose bounding box, not its shape, reaches the shot's corner.
                var diamond = Body("Target0", 0.85f, log).Transform;
                // Turned by 45 degrees, the unit box has a half-diagonal of 0.707, so its bounds
                // begin at 0.143, inside the shot's corner (0.25, 0.25). The corner is 0.6 + 0.6 =
                // 1.2 from the centre along the axes, more than 0.707, so the shapes stay apart.
                diamond.LocalPosition = new Vector3(0.85f, 0.85f, 0f);
                diamond.LocalEulerZ = 45f;
                Body("Target1", 0.1f, log);
                Shot(log, oneShot, _ => scene == Scene.FirstTargetOnlyByBounds);
                host.Step(4);
                break;
            case Scene.ShotOlderThanTargets:
                Shot(log, oneShot, _ => true);
                for (int i = 0; i < 5; i++) Body("Target" + i, i * 0.1f, log);
                host.Step(4);
                break;
        }
        return (log, host.Runtime.Physics.TouchingPairCount);
    }

    private static GameObject Body(string name, float x, List<string> log)
    {
        var obj = Shapes.Box(name, new Vector2(x, 0f), Vector2.One, trigger: true);
        obj.Layer = TargetLayer;
        obj.Record().OnContact = other => log.Add(name + "<-" + other.Name);
        return obj;
    }

    /// <summary>A shot that switches its collider off in a contact its rule accepts, as a bullet does on a hit.</summary>
    private static GameObject Shot(List<string> log, bool oneShot, Func<Collider2D, bool> spentOn)
    {
        var shot = Shapes.Box("Shot", Vector2.Zero, new Vector2(0.5f, 0.5f), trigger: true);
        var collider = shot.GetComponent<BoxCollider2D>()!;
        collider.OneShot = oneShot;
        shot.Record().OnContact = other =>
        {
            // Logged before the rule is asked, so the contact that spends the shot is in the log
            // too.
            log.Add("Shot<-" + other.Name);
            if (spentOn(other)) collider.Enabled = false;
        };
        return shot;
    }
}
