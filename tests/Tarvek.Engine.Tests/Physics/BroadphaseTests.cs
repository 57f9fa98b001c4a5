/*
 * Compares the touching pairs the physics step keeps with a plain check of each pair, on random
 * boxes and circles that move between rounds. RandomCollider builds the shapes, BruteForcePairs
 * counts the overlaps the layers allow, and the two counts must agree after each step. A second
 * test places two boxes at huge coordinates. Dispose clears the layer rules, which are static and
 * would otherwise carry over into other tests.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

[Collection(ProcessWideSettings.Name)]
public class BroadphaseTests : IDisposable
{
    // With layers: a crowd kept out of its own contacts, a layer that meets only the crowd, and one that meets all.
    private const int Crowd = 20, Shots = 21, Field = 22;
    private readonly HeadlessHost host = new(frameDelta: 0.02f);

    public void Dispose()
    {
        for (int layer = 0; layer < 32; layer++)
        {
            Physics2D.IgnoreLayerCollision(Crowd, layer, false);
            Physics2D.IgnoreLayerCollision(Shots, layer, false);
        }
        host.Dispose();
    }

    [Theory]
    [InlineData(1, 200, false)]
    [InlineData(2, 600, false)]
    [InlineData(3, 60, false)]
    [InlineData(4, 600, true)]
    [InlineData(5, 1500, true)]
    public void TouchingPairsMatchABruteForceCheckOnRandomFixtures(int seed, int count, bool layered)
    {
        // The fixed seed makes a failing case repeatable.
        var random = new Random(seed);
        var root = new GameObject("Root");
        // Positions are given in design pixels: x from -640 to 640 becomes -6.4 to 6.4 in the
        // world.
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var colliders = new List<Collider2D>();
        for (int i = 0; i < count; i++) colliders.Add(RandomCollider(random, root.Transform, i));
        if (layered)
        {
            Physics2D.IgnoreLayerCollision(Crowd, Crowd);
            // Shots ignore each layer except Crowd, their own included. With Crowd ignoring
            // itself, the pairs left are Crowd with Shots, Crowd with Field, and Field with Field.
            for (int layer = 0; layer < 32; layer++) Physics2D.IgnoreLayerCollision(Shots, layer, layer != Crowd);
            foreach (var c in colliders) c.GameObject.Layer = random.Next(3) switch { 0 => Crowd, 1 => Shots, _ => Field };
        }

        for (int round = 0; round < 4; round++)
        {
            host.Step();
            Assert.Equal(BruteForcePairs(colliders), host.Runtime.Physics.TouchingPairCount);
            // Moves of up to 40 pixels, 0.4 in the world, make some pairs part and others meet
            // before the next round.
            foreach (var c in colliders)
                c.Transform.LocalPosition += new Vector3(random.Next(-40, 41), random.Next(-40, 41), 0);
        }
    }

    private static Collider2D RandomCollider(Random random, Transform parent, int index)
    {
        var obj = new GameObject("C" + index, parent);
        obj.Transform.LocalPosition = new Vector3(random.Next(-640, 641), random.Next(-360, 361), 0);
        // About one shape in four is turned, so boxes that are not aligned to the axes are tested
        // too.
        obj.Transform.LocalEulerZ = random.Next(4) == 0 ? random.Next(360) : 0;
        obj.Transform.LocalScale = new Vector3(0.5f + (float)random.NextDouble(), 0.5f + (float)random.NextDouble(), 1);
        // Roughly one in forty is a blocker, so the larger crowds are likely to hold several.
        if (random.Next(40) == 0)
        {
            // A full-screen blocker spans far more cells than the grid keeps per shape.
            var blocker = obj.AddComponent<BoxCollider2D>();
            blocker.Size = new Vector2(2560, 1440);
            return blocker;
        }
        if (random.Next(2) == 0)
        {
            var circle = obj.AddComponent<CircleCollider2D>();
            circle.Radius = random.Next(5, 80);
            circle.Offset = new Vector2(random.Next(-20, 21), 0);
            return circle;
        }
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(random.Next(5, 160), random.Next(5, 160));
        return box;
    }

    /// <summary>
    /// Starting j at i + 1 counts each pair once and never a shape with itself. The overlap test is
    /// the engine's own, so what is checked here is which pairs get found, not the geometry.
    /// </summary>
    private static int BruteForcePairs(List<Collider2D> colliders)
    {
        int pairs = 0;
        for (int i = 0; i < colliders.Count; i++)
            for (int j = i + 1; j < colliders.Count; j++)
                if (!Physics2D.GetIgnoreLayerCollision(colliders[i].GameObject.Layer, colliders[j].GameObject.Layer)
                    && WorldShape.Overlap(colliders[i].CurrentShape(), colliders[j].CurrentShape())) pairs++;
        return pairs;
    }

    [Fact]
    public void ShapesFarBeyondTheGridStillPair()
    {
        // Floats near 5e7 lie 4 apart, so 5e7f + 1 rounds back to 5e7 and both boxes share one
        // centre.
        var a = Shapes.Box("A", new Vector2(5e7f, -5e7f), new Vector2(2, 2)).Record();
        Shapes.Box("B", new Vector2(5e7f + 1, -5e7f), new Vector2(2, 2));
        host.Step(2);
        Assert.Single(a.Events);
    }
}
