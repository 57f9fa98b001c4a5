using System.Diagnostics;
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Tools.EngineBench.Reporting;

namespace Tarvek.Tools.EngineBench.Suites;

/// <summary>
/// Contact search at growing collider counts. Boxes move on kinematic bodies through a field whose area grows with
/// the count, so the crowding (overlapping pairs per collider) stays the same and only the count changes. With one
/// fixed step per stepped frame and no other components, a frame is one physics step.
/// </summary>
public static class PhysicsSuite
{
    private const string Suite = "physics";
    private static readonly int[] Counts = { 1000, 2000, 5000, 10000 };
    private const float BoxSize = 0.3f;
    // Two boxes of side s overlap when both centre offsets are under s: with area a per box, that gives about
    // 2·s²/a overlapping pairs per box; 10·s² makes it 0.2, i.e. about 1,000 pairs at 5,000 boxes.
    private const float AreaPerBox = 10f * BoxSize * BoxSize;
    private const int MeasuredSteps = 500;
    // Other work on the machine only ever adds time, so each size keeps the quickest of a few runs.
    private const int Trials = 3;
    private const int StepsPerSwing = 100;
    private const double GrowthGoal = 2.5;

    public static void Run(Report report)
    {
        double previousMs = 0;
        int previousCount = 0;
        foreach (int count in Counts)
        {
            var (stepMs, p95Ms, pairs) = MeasureStep(count);
            for (int trial = 1; trial < Trials; trial++)
            {
                var again = MeasureStep(count);
                if (again.meanMs < stepMs) (stepMs, p95Ms, pairs) = again;
            }
            var details = new Dictionary<string, object> { ["colliders"] = count, ["touching_pairs"] = Math.Round(pairs), ["steps"] = MeasuredSteps, ["trials"] = Trials };
            report.Measure(Suite, $"step_ms_{count}", stepMs, "ms", details: details);
            report.Measure(Suite, $"step_ms_p95_{count}", p95Ms, "ms", details: details);
            report.Measure(Suite, $"step_ns_per_collider_{count}", stepMs * 1_000_000 / count, "ns", details: details);
            if (previousCount > 0)
            {
                // Growth for one doubling of the count, whatever the actual ratio between the two sizes.
                double doublings = Math.Log2((double)count / previousCount);
                double perDoubling = Math.Pow(stepMs / previousMs, 1 / doublings);
                report.Measure(Suite, $"growth_per_doubling_{previousCount}_to_{count}", perDoubling, "x", goal: GrowthGoal);
            }
            previousMs = stepMs;
            previousCount = count;
        }
    }

    private static (double meanMs, double p95Ms, double meanPairs) MeasureStep(int count)
    {
        using var host = new HeadlessHost(frameDelta: 0.02f);
        float side = MathF.Sqrt(count * AreaPerBox);
        var random = new Random(count);
        var bodies = new Rigidbody2D[count];
        host.Runtime.Build(() =>
        {
            for (int i = 0; i < count; i++)
            {
                var obj = new GameObject("Box " + i);
                obj.Transform.Position = new Vector3((random.NextSingle() - 0.5f) * side, (random.NextSingle() - 0.5f) * side, 0);
                var box = obj.AddComponent<BoxCollider2D>();
                box.Size = new Vector2(BoxSize);
                box.IsTrigger = true;
                var body = obj.AddComponent<Rigidbody2D>();
                body.IsKinematic = true;
                float angle = random.NextSingle() * MathF.Tau;
                float speed = 0.5f + random.NextSingle() * 1.5f;
                body.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
                bodies[i] = body;
            }
            return bodies;
        });

        int step = 0;
        // Every box turns round now and then, so the field keeps its size and crowding however long it runs.
        void Swing()
        {
            if (++step % StepsPerSwing != 0) return;
            foreach (var body in bodies) body.Velocity = -body.Velocity;
        }

        Stopwatches.WarmUp(() => { Swing(); host.Step(); }, 150, 1.0);
        var steps = new Samples(MeasuredSteps);
        double pairs = 0;
        for (int i = 0; i < MeasuredSteps; i++)
        {
            Swing();
            long start = Stopwatch.GetTimestamp();
            host.Step();
            steps.Add(Stopwatches.Ms(start, Stopwatch.GetTimestamp()));
            pairs += host.Runtime.Physics.TouchingPairCount;
        }
        return (steps.Mean, steps.Percentile(0.95), pairs / MeasuredSteps);
    }
}
