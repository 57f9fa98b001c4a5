using System.Diagnostics;
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Tools.EngineBench.Reporting;

namespace Tarvek.Tools.EngineBench.Suites;

/// <summary>
/// Contact search at the crowding of a battle: characters and bullets packed on five lanes of one screen, so ten
/// times the count is ten times the crowding, as in the game's ten-times stress battle. Half the boxes are
/// "enemies", which never touch one another, the other half "bullets", which touch only enemies and stop at the
/// first, as a shot does (its collider goes until it starts again from the left edge). Measured with
/// every layer touching every other (what the overlapping pairs alone cost), with those layers kept apart, and with
/// the layers apart and the bullets marked one-shot, as the game's are.
/// </summary>
public static class CrowdedPhysicsSuite
{
    private const string Suite = "physics";
    private const int EnemyLayer = 20, BulletLayer = 21;
    private static readonly int[] Counts = { 1000, 10000 };
    private const float FieldWidth = 12.8f, LaneHeight = 1.1f, LaneGap = 0.2f;
    private static readonly Vector2 BodySize = new(0.6f, 0.9f), BulletSize = new(0.3f, 0.2f);
    private const int MeasuredSteps = 200, HeavySteps = 10;
    private const int Trials = 3;
    private const double GrowthGoal = 10;

    private enum Rule { AllTouching, LayersApart, OneShotBullets }

    private static string NameOf(Rule rule) => rule switch
    {
        Rule.AllTouching => "all_touching",
        Rule.LayersApart => "layers_apart",
        _ => "one_shot_bullets",
    };

    public static void Run(Report report)
    {
        foreach (var rule in new[] { Rule.AllTouching, Rule.LayersApart, Rule.OneShotBullets })
        {
            double smallMs = 0;
            bool apart = rule != Rule.AllTouching;
            foreach (int count in Counts)
            {
                // With every layer touching, the ten-times crowd stores hundreds of pairs per collider: a few steps tell.
                int steps = apart || count == Counts[0] ? MeasuredSteps : HeavySteps;
                var best = Measure(count, rule, steps);
                for (int trial = 1; trial < Trials; trial++)
                {
                    var again = Measure(count, rule, steps);
                    if (again.meanMs < best.meanMs) best = again;
                }
                string name = "crowded_" + NameOf(rule) + "_" + count;
                var details = new Dictionary<string, object>
                {
                    ["colliders"] = count,
                    ["pairs_stored_per_collider"] = Math.Round(best.pairs / count, 2),
                    ["touching_pairs"] = Math.Round(best.touching),
                };
                report.Measure(Suite, "step_ms_" + name, best.meanMs, "ms", details: details);
                if (count == Counts[0]) smallMs = best.meanMs;
                else report.Measure(Suite, "growth_ten_times_" + NameOf(rule), best.meanMs / smallMs, "x",
                    goal: apart ? GrowthGoal : null);
            }
        }
    }

    private static (double meanMs, double pairs, double touching) Measure(int count, Rule rule, int measuredSteps)
    {
        bool apart = rule != Rule.AllTouching;
        Physics2D.IgnoreLayerCollision(EnemyLayer, EnemyLayer, apart);
        Physics2D.IgnoreLayerCollision(BulletLayer, BulletLayer, apart);
        try
        {
            using var host = new HeadlessHost(frameDelta: 0.02f);
            var random = new Random(count);
            var bodies = new Rigidbody2D[count];
            host.Runtime.Build(() =>
            {
                for (int i = 0; i < count; i++) bodies[i] = Box(random, i % 2 == 0, rule == Rule.OneShotBullets);
                return bodies;
            });
            int step = 0;
            // Bullets fly right and start again from the left edge; enemies walk left and come back from the right.
            void Wrap()
            {
                if (++step % 50 != 0) return;
                foreach (var body in bodies)
                {
                    var p = body.Transform.Position;
                    if (p.X > FieldWidth / 2)
                    {
                        body.Transform.Position = p with { X = -FieldWidth / 2 };
                        body.GetComponent<BoxCollider2D>()!.Enabled = true;
                    }
                    else if (p.X < -FieldWidth / 2) body.Transform.Position = p with { X = FieldWidth / 2 };
                }
            }
            Stopwatches.WarmUp(() => { Wrap(); host.Step(); }, Math.Min(100, measuredSteps), 0.5);
            var steps = new Samples(measuredSteps);
            double pairs = 0, touching = 0;
            for (int i = 0; i < measuredSteps; i++)
            {
                Wrap();
                long start = Stopwatch.GetTimestamp();
                host.Step();
                steps.Add(Stopwatches.Ms(start, Stopwatch.GetTimestamp()));
                pairs += host.Runtime.Physics.CandidatePairCount;
                touching += host.Runtime.Physics.TouchingPairCount;
            }
            return (steps.Mean, pairs / measuredSteps, touching / measuredSteps);
        }
        finally
        {
            Physics2D.IgnoreLayerCollision(EnemyLayer, EnemyLayer, false);
            Physics2D.IgnoreLayerCollision(BulletLayer, BulletLayer, false);
        }
    }

    private static Rigidbody2D Box(Random random, bool enemy, bool oneShot)
    {
        int lane = random.Next(5);
        var obj = new GameObject(enemy ? "Enemy" : "Bullet") { Layer = enemy ? EnemyLayer : BulletLayer };
        float y = (lane - 2) * (LaneHeight + LaneGap) + (random.NextSingle() - 0.5f) * 0.2f;
        // Enemies crowd the right half, bullets leave from the left: where they meet is where the fighting is.
        float x = enemy ? random.NextSingle() * FieldWidth / 2 : -random.NextSingle() * FieldWidth / 2;
        obj.Transform.Position = new Vector3(x, y, 0);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = enemy ? BodySize : BulletSize;
        box.IsTrigger = true;
        box.OneShot = oneShot && !enemy;
        var body = obj.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        if (!enemy) obj.AddComponent<StopOnHit>();
        body.Velocity = new Vector2(enemy ? -0.3f : 6f, 0f);
        return body;
    }

    /// <summary>A shot's first enemy ends its contacts.</summary>
    private sealed class StopOnHit : Component, IOnTriggerEnter2D
    {
        public void OnTriggerEnter2D(Collider2D other)
        {
            if (other.GameObject.Layer == EnemyLayer) GetComponent<BoxCollider2D>()!.Enabled = false;
        }
    }
}
