/*
 * Stacks three trigger boxes at the origin, one on the interface layer and two on the gameplay
 * layer, and counts the contacts each one is told of while physics runs. A point query at the same
 * spot then shows that the interface box can still be found there.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;

namespace Tarvek.Game.Tests.Autoplay;

public class InterfaceContactsTests
{
    private sealed class Hits : Component, IOnTriggerEnter2D
    {
        public int Count;
        public void OnTriggerEnter2D(Collider2D other) => Count++;
    }

    private static Hits Trigger(string name, int layer)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.AddComponent(new BoxCollider2D { IsTrigger = true, Size = Vector2.One });
        return obj.AddComponent<Hits>();
    }

    [Fact]
    public void ObjectsOnTheInterfaceLayerTouchNothingButTheFingerStillFindsThem()
    {
        GameSetup.Initialize();
        using var host = new HeadlessHost();
        var coin = Trigger("Coin", Ui.DefaultLayer);
        var enemy = Trigger("Enemy", BattleLayers.Gameplay);
        var bullet = Trigger("Bullet", BattleLayers.Gameplay);
        // Nothing moves the boxes, so they overlap throughout the five steps. The counters count
        // entries, not frames of overlap, so a pair that meets gives 1; a contact with the coin
        // would raise the others to 2.
        host.Step(5);
        Assert.Equal(0, coin.Count);
        // The battle's own objects still meet.
        Assert.Equal(1, enemy.Count);
        Assert.Equal(1, bullet.Count);
        var under = new List<Collider2D>();
        Physics2D.OverlapPointAll(Vector2.Zero, under);
        Assert.Contains(under, c => c.GameObject == coin.GameObject);
    }
}
