/*
 * Checks that layer pairs set to ignore each other give no contacts, while point queries still
 * find their colliders. The tests set pairs through the static Physics2D, lay out overlapping
 * trigger boxes with Box, step the host and compare what the recorders logged. The pair settings
 * outlive a test, so Dispose clears them.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

[Collection(ProcessWideSettings.Name)]
public class LayerCollisionTests : IDisposable
{
    private const int Field = 9, Screen = 5, Other = 12;
    private readonly HeadlessHost host = new(frameDelta: 0.02f);

    public void Dispose()
    {
        // Clears all 32 partners of the three layers, since one test ignores Screen against the
        // whole range.
        for (int layer = 0; layer < 32; layer++)
        {
            Physics2D.IgnoreLayerCollision(Screen, layer, false);
            Physics2D.IgnoreLayerCollision(Field, layer, false);
            Physics2D.IgnoreLayerCollision(Other, layer, false);
        }
        host.Dispose();
    }

    /// <summary>
    /// Boxes are one unit wide, so two made here overlap when their x values differ by less than 1.
    /// </summary>
    private static GameObject Box(string name, int layer, float x)
    {
        var obj = Shapes.Box(name, new Vector2(x, 0f), Vector2.One, trigger: true);
        obj.Layer = layer;
        return obj;
    }

    [Theory]
    [InlineData(Field, Field, false, true)]
    [InlineData(Field, Screen, false, true)]
    [InlineData(Field, Screen, true, false)]
    [InlineData(Screen, Field, true, false)]
    public void IgnoredLayerPairsNeverTouch(int layerA, int layerB, bool ignore, bool touches)
    {
        // Set as (Field, Screen) in both ignoring rows, so the row with A on Screen and B on Field
        // shows that the order within a pair does not matter.
        if (ignore) Physics2D.IgnoreLayerCollision(Field, Screen);
        var a = Box("A", layerA, 0f);
        var b = Box("B", layerB, 0.5f);
        var recA = a.Record();
        var recB = b.Record();
        host.Step(3);
        Assert.Equal(touches ? new[] { "trigger:B" } : Array.Empty<string>(), recA.Events);
        Assert.Equal(touches ? new[] { "trigger:A" } : Array.Empty<string>(), recB.Events);
        Assert.Equal(ignore, Physics2D.GetIgnoreLayerCollision(layerA, layerB));
    }

    [Fact]
    public void ACrowdOnALayerKeptOutOfItsOwnContactsLeavesTheBroadphaseNoPairsYetMeetsOtherLayers()
    {
        Physics2D.IgnoreLayerCollision(Other, Other);
        var crowd = new List<ContactRecorder>();
        // Centres run from 0 to 0.59, so all 60 boxes overlap one another; unfiltered they would
        // make 60 * 59 / 2 = 1770 pairs.
        for (int i = 0; i < 60; i++) crowd.Add(Box("Crowd" + i, Other, i * 0.01f).Record());
        host.Step(3);
        Assert.Equal(0, Runtime.Current!.Physics.CandidatePairCount);
        Assert.All(crowd, r => Assert.Empty(r.Events));

        Box("Bullet", Field, 0.3f);
        host.Step(3);
        Assert.Equal(60, Runtime.Current.Physics.CandidatePairCount);
        Assert.All(crowd, r => Assert.Equal(new[] { "trigger:Bullet" }, r.Events));
    }

    [Fact]
    public void ALayerThatTouchesNothingIsStillFoundByQueries()
    {
        for (int layer = 0; layer < 32; layer++) Physics2D.IgnoreLayerCollision(Screen, layer);
        var coin = Box("Coin", Screen, 0f);
        var other = Box("Other", Screen, 0.2f);
        var field = Box("Field", Field, -0.3f);
        var rec = coin.Record();
        host.Step(3);
        Assert.Empty(rec.Events);
        Assert.Equal(0, Runtime.Current!.Physics.TouchingPairCount);
        var under = new List<Collider2D>();
        // x = 0.1 lies inside all three: coin spans -0.5 to 0.5, other -0.3 to 0.7, field -0.8 to
        // 0.2.
        Physics2D.OverlapPointAll(new Vector2(0.1f, 0f), under);
        Assert.Equal(3, under.Count);
        Assert.Contains(under, c => c.GameObject == coin);
        Assert.Contains(under, c => c.GameObject == other);
        Assert.Contains(under, c => c.GameObject == field);
    }

    [Fact]
    public void RestoringALayerPairLetsItsOverlapBeginAtTheNextStep()
    {
        Physics2D.IgnoreLayerCollision(Field, Other);
        var a = Box("A", Field, 0f);
        Box("B", Other, 0.5f);
        var rec = a.Record();
        host.Step(3);
        Assert.Empty(rec.Events);
        // Neither box moves here, so the contact has to begin from the changed setting alone.
        Physics2D.IgnoreLayerCollision(Field, Other, false);
        host.Step(2);
        Assert.Equal(new[] { "trigger:B" }, rec.Events);
    }

    [Fact]
    public void AnObjectMovedOntoAnIgnoredLayerStopsTouching()
    {
        Physics2D.IgnoreLayerCollision(Screen, Field);
        var a = Box("A", Field, 0f);
        var coin = Box("Coin", Field, 0.5f);
        var rec = a.Record();
        host.Step(2);
        Assert.Equal(new[] { "trigger:Coin" }, rec.Events);
        // The boxes still overlap by half a unit, so the contact has to end through the layer
        // alone.
        coin.Layer = Screen;
        host.Step(2);
        Assert.Equal(0, Runtime.Current!.Physics.TouchingPairCount);
        // Back on the field it is a new contact.
        coin.Layer = Field;
        host.Step(2);
        Assert.Equal(new[] { "trigger:Coin", "trigger:Coin" }, rec.Events);
    }
}
