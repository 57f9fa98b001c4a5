/*
 * Follows a coin from its jump through landing, tap and flight to the payment at the gold counter.
 * Most tests make a coin from the template with the local helper, while the reuse test goes
 * through GoldDrop.Drop, which hands a collected coin out again. After its first step a coin hangs
 * under the interface root, and it carries a rigid body only until it comes to rest. Timing
 * matters throughout: about two seconds cover the landing, and the flight to the counter takes
 * roughly 0.7 seconds.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Tests.Battle.Gold;

/// <summary>Coins jump out, come to rest, and pay their gold at the counter when tapped.</summary>
public class GoldDropTests
{
    /// <summary>
    /// Places a template coin under the gameplay root, then steps once. That step is needed because
    /// the coin moves itself under the interface root only when it first runs.
    /// </summary>
    private static GoldDrop Drop(CombatWorld world, Vector3 at)
    {
        var coin = TemplateSpawn.AddChild(Master.GetTemplate("GoldDrop")!, world.Gameplay.gameplayRoot);
        coin.Transform.Position = at;
        world.Host.Step();
        return coin.GetComponent<GoldDrop>()!;
    }

    [Fact]
    public void ACollectedCoinPaysFifteenWhenItReachesTheCounterAndOnlyOnce()
    {
        using var world = new CombatWorld();
        Master.isGameStart = false;
        var coin = Drop(world, Vector3.Zero);
        int gold = world.Gameplay.gold;
        coin.OnTouchIn();
        // The second tap falls while the coin is already on its way and must add neither gold nor
        // another sound.
        coin.OnTouchIn();
        // Nothing is paid at the tap: after 0.65 seconds the gold is unchanged and the coin still
        // exists, and 0.1 seconds later it has arrived and paid.
        world.Seconds(0.65f);
        Assert.Equal(gold, world.Gameplay.gold);
        Assert.True(coin.GameObject.IsAlive());
        world.Seconds(0.1f);
        Assert.Equal(gold + StatsController.GoldPerCoin, world.Gameplay.gold);
        Assert.False(coin.GameObject.IsAlive());
        Assert.Equal(1, world.CountSound("snd_getGold"));
    }

    [Fact]
    public void ACollectedCoinComesBackForTheNextDropAndJumpsLandsAndPaysAsANewOne()
    {
        using var world = new CombatWorld();
        Master.isGameStart = false;
        var first = GoldDrop.Drop(world.Gameplay.gameplayRoot, new Vector3(0f, -1f, 0f));
        world.Seconds(2f);
        first.OnTouchIn();
        world.Seconds(1f);
        // A coin made through GoldDrop.Drop is switched off after paying, which leaves the object
        // available for the next drop.
        Assert.False(first.GameObject.ActiveInHierarchy);

        int gold = world.Gameplay.gold;
        var again = GoldDrop.Drop(world.Gameplay.gameplayRoot, new Vector3(1f, -1f, 0f));
        Assert.Same(first, again);
        Assert.Same(world.Gameplay.gameplayRoot.Transform, again.Transform.Parent);
        // The flag of the previous collection must be cleared, or the reused coin could not be
        // told from one already taken.
        Assert.False(again.IsCollected);
        world.Host.Step();
        Assert.Same(Master.UIGameplay!.uiRoot!.Transform, again.Transform.Parent);
        // The body is back for the new jump; it is gone again once the coin has landed.
        Assert.NotNull(again.rgBody2d);
        world.Seconds(0.05f);
        Assert.True(MathF.Abs(again.Transform.Position.X - 1f) > 0.004f, "the reused coin did not jump");
        world.Seconds(2f);
        Assert.Null(again.rgBody2d);
        Assert.Equal(-1f, again.Transform.Position.Y, 1);
        again.OnTouchIn();
        world.Seconds(1f);
        Assert.Equal(gold + StatsController.GoldPerCoin, world.Gameplay.gold);
    }

    [Fact]
    public void ATapOnACoinCollectsIt()
    {
        using var world = new CombatWorld();
        Master.isGameStart = false;
        var coin = Drop(world, new Vector3(1f, -1f, 0f));
        world.Seconds(2f);
        int gold = world.Gameplay.gold;
        world.Host.Click(world.Battle.ScreenOf(coin.GameObject));
        world.Seconds(0.8f);
        Assert.Equal(gold + StatsController.GoldPerCoin, world.Gameplay.gold);
    }

    [Fact]
    public void ACoinMovesOverTheInterfaceAndFliesToTheGoldCounter()
    {
        using var world = new CombatWorld();
        var coin = Drop(world, new Vector3(1f, -1f, 0f));
        var hud = Master.UIGameplay!;
        Assert.Same(hud.uiRoot!.Transform, coin.Transform.Parent);
        Assert.Equal(hud.uiRoot.Layer, coin.GameObject.Layer);
        coin.OnTouchIn();
        // Stops just short of arrival, while the coin still exists and its distance to the counter
        // can be measured.
        world.Seconds(0.69f);
        Assert.True(Vector3.Distance(hud.totalGoldLabel.Transform.Position, coin.Transform.Position) < 0.05f);
    }

    [Fact]
    public void CoinsJumpToEitherSideNeverStraightUpAndComeToRestAtTheirStartHeight()
    {
        using var world = new CombatWorld();
        var coins = new List<GoldDrop>();
        // The side of each jump varies, so many coins are needed. If both sides are equally
        // likely, all 24 going one way happens about once in eight million runs.
        for (int i = 0; i < 24; i++) coins.Add(Drop(world, new Vector3(0f, -1f, 0f)));
        world.Seconds(0.05f);
        int left = 0, right = 0;
        foreach (var coin in coins)
        {
            float x = coin.Transform.Position.X;
            Assert.True(MathF.Abs(x) > 0.004f, "a coin went straight up");
            if (x < 0) left++;
            else right++;
        }
        Assert.True(left > 0 && right > 0);
        world.Seconds(2f);
        foreach (var coin in coins)
        {
            Assert.Null(coin.rgBody2d);
            // Coming to rest may overshoot the start height of -1 by up to 0.2 downwards, but
            // never ends above it.
            Assert.InRange(coin.Transform.Position.Y, -1.2f, -1f);
        }
    }

    [Fact]
    public void ACoinOfTheBottomLaneRestsWhollyAboveTheCardBarsAndItsLowerEdgeCanBeTapped()
    {
        using var world = new CombatWorld(lanes: 5);
        Master.isGameStart = false;
        float bottomLane = float.MaxValue;
        // Finds the lowest lane by its height instead of relying on lane numbers.
        foreach (var lane in Master.Lane!.positionOfLane.Values) bottomLane = MathF.Min(bottomLane, lane.Position.Y);
        // Enemies walk 30 design pixels below their lane's line and drop their coins at their feet.
        var coin = Drop(world, new Vector3(-1f, bottomLane - 0.3f, 0f));
        world.Seconds(2f);
        Assert.Null(coin.rgBody2d);
        // The coin's lower edge lies 0.24 below its centre. That edge must rest on the top of the
        // card bars or at most 0.05 above it.
        Assert.InRange(coin.Transform.Position.Y - 0.24f, CardBars.CardBarsTopWorldY, CardBars.CardBarsTopWorldY + 0.05f);

        int gold = world.Gameplay.gold;
        // A point 0.2 below the centre is still inside the coin but close to its 0.24 edge, where
        // a card bar would take the click if it overlapped.
        var lowerEdge = world.Gameplay.camera.WorldToScreenPoint(coin.Transform.Position - new Vector3(0f, 0.2f, 0f));
        world.Host.Click(new Vector2(lowerEdge.X, lowerEdge.Y));
        world.Seconds(0.8f);
        Assert.Equal(gold + StatsController.GoldPerCoin, world.Gameplay.gold);
    }

    [Fact]
    public void APausedGameHoldsACoinInTheAirAndOnItsWay()
    {
        using var world = new CombatWorld();
        var falling = Drop(world, Vector3.Zero);
        var flying = Drop(world, new Vector3(1f, 0f, 0f));
        world.Seconds(0.1f);
        flying.OnTouchIn();
        int gold = world.Gameplay.gold;
        // One coin is in its jump and the other has just been tapped when time stops, so both
        // kinds of movement are held by the same time scale. Positions are compared exactly
        // because not even a small drift is allowed.
        Time.timeScale = 0f;
        var fallingAt = falling.Transform.Position;
        var flyingAt = flying.Transform.Position;
        world.Seconds(2f);
        Assert.Equal(fallingAt, falling.Transform.Position);
        Assert.Equal(flyingAt, flying.Transform.Position);
        Assert.Equal(gold, world.Gameplay.gold);
    }
}
