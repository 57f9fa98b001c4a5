/*
 * Drives a unit's upgrade through a simulated battle: enough shots make it eligible, a one-second
 * hold pays for it, and the unit then has new stats and a new bullet. Nearly every test builds its
 * own CombatWorld and gets its unit from EligibleUnit, which fixes the gold and shot count and
 * lets the world run before anything is checked. The tests then set a value or send a touch, call
 * world.Seconds so that the unit reacts, and only then read its status, bars and labels. Those
 * reads depend on that order, because alerts, colours and bars are checked only after simulated
 * time has passed.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.CombatWorld;

namespace Tarvek.Game.Tests.Battle.UnitCombat;

/// <summary>The once-per-battle upgrade: eligibility, the hold, the price and the new form.</summary>
public class UnitUpgradeTests
{
    /// <summary>A placed unit (price 100, ten shots to the upgrade) with the battle's gold held still at <paramref name="gold"/>.</summary>
    private static UnitController EligibleUnit(CombatWorld world, int gold, int shots = 10)
    {
        // The unit is placed before the gold is set, so whatever placing does to the gold is
        // overwritten and each test starts from exactly the amount it passed in.
        var unit = world.PlaceUnit();
        // No gold trickles in while a test holds the unit.
        Master.isGameStart = false;
        world.Gameplay.gold = gold;
        unit.status.CurrentShoot = shots;
        // A quarter second of battle time lets the unit notice its new shot count and gold, so
        // callers can check the alert and price label straight away.
        world.Seconds(0.25f);
        return unit;
    }

    /// <summary>
    /// Nine and ten sit on either side of the limit of ten shots, so a comparison that is off by
    /// one fails one of the two cases.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheAlertShowsFromTheTenthShotWithThePrice(int shots, bool shown)
    {
        using var world = new CombatWorld(Unit(shotsToUpgrade: 10, price: 100));
        // With no gold at all the alert still has to appear at ten shots: eligibility depends on
        // shots, and gold only decides whether a hold can buy.
        var unit = EligibleUnit(world, 0, shots);
        Assert.Equal(shown, unit.upgradeAlert.ActiveSelf);
        Assert.Equal(shown, unit.status.IsCanUpgrade);
        // The label reads twice the unit's price of 100, and it is already filled in at nine
        // shots, while the alert is still hidden.
        Assert.Equal("200", unit.priceUpgrade.Text);
    }

    [Fact]
    public void ReloadingComesBeforeTheUpgradeAlert()
    {
        using var world = new CombatWorld(Unit(ammo: 2));
        var unit = EligibleUnit(world, 0);
        Assert.True(unit.upgradeAlert.ActiveSelf);
        // The shot count stays at ten, so the unit still qualifies for the upgrade; only the empty
        // magazine can explain why the alert gives way to the reload one.
        unit.status.CurrentAmmo = 0;
        world.Seconds(0.25f);
        Assert.True(unit.reloadAlert.ActiveSelf);
        Assert.False(unit.upgradeAlert.ActiveSelf);
        Assert.True(unit.shootBar.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutEnoughGoldTheLabelIsRedAndAHoldFillsNothing()
    {
        using var world = new CombatWorld(Unit(price: 100));
        // The upgrade costs 200 here, so 199 is the largest amount that must still be refused.
        var unit = EligibleUnit(world, 199);
        unit.OnTouchIn();
        // Half a second longer than a purchase needs, so the empty bar and untouched gold come
        // from the missing coin and not from letting go too early.
        world.Seconds(1.5f);
        Assert.False(unit.status.IsUpgraded);
        Assert.Equal(0f, unit.upgradeBar.Value);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), unit.priceUpgrade.Color);
        Assert.Equal(199, world.Gameplay.gold);
    }

    [Fact]
    public void AOneSecondHoldWithEnoughGoldBuysTheUpgradeAndHeals()
    {
        using var world = new CombatWorld(Unit(price: 100, health: 100f, damage: 10f));
        var unit = EligibleUnit(world, 200);
        // The hit leaves 40 of 100 health, which makes the later heal visible: without it, current
        // health would have to rise only from 100 to 112.
        unit.GetHit(60f);
        float barY = unit.healthBar.Transform.LocalPosition.Y;
        Assert.Equal(new Color(1f, 0.92f, 0.016f, 1f), unit.priceUpgrade.Color);
        unit.OnTouchIn();
        // The two waits straddle the one-second mark: at 0.9 s the unit must still be in its old
        // form, and at 1.25 s the purchase must have happened. The bar's lower bound of 0.7 leaves
        // room for frame steps.
        world.Seconds(0.9f);
        Assert.False(unit.status.IsUpgraded);
        Assert.True(unit.upgradeBar.Value > 0.7f);
        world.Seconds(0.35f);
        Assert.True(unit.status.IsUpgraded);
        Assert.Equal(0, world.Gameplay.gold);
        // Health and damage grow by 0.6 of their 20 % step; the unit is healed to its new full health.
        Assert.Equal(112f, unit.data.Health);
        Assert.Equal(112f, unit.status.CurrentHealth);
        // Worked through: 0.6 × 20 % is 12 %, so 100 health becomes 112 and 10 damage becomes
        // 11.2. Damage is compared to four decimals because the product is not exact in floating
        // point.
        Assert.Equal(11.2f, unit.data.Damage, 4);
        Assert.Equal(barY + 11f, unit.healthBar.Transform.LocalPosition.Y);
        Assert.Equal(1, world.CountSound("snd_buy"));
        Assert.False(unit.upgradeBar.GameObject.ActiveSelf);

        // Once per battle: the alert never comes back, the shoot bar stays hidden.
        unit.OnTouchUp();
        // Forty shots is four times the limit, so a missing alert can only mean that the upgrade
        // was already used.
        unit.status.CurrentShoot = 40;
        world.Seconds(0.5f);
        Assert.False(unit.upgradeAlert.ActiveSelf);
        Assert.False(unit.shootBar.GameObject.ActiveSelf);
    }

    [Fact]
    public void LettingGoEmptiesTheBarAndTheNextHoldStartsFromNothing()
    {
        using var world = new CombatWorld(Unit(price: 100));
        var unit = EligibleUnit(world, 200);
        unit.OnTouchIn();
        // The two holds last 0.9 s and 0.5 s, 1.4 s together. If progress survived the release,
        // the second hold would pass one second and buy the upgrade; starting from nothing, it
        // stays at or under half.
        world.Seconds(0.9f);
        unit.OnTouchUp();
        world.Seconds(0.05f);
        Assert.Equal(0f, unit.upgradeBar.Value);
        Assert.False(unit.upgradeBar.GameObject.ActiveSelf);

        unit.OnTouchIn();
        world.Seconds(0.5f);
        Assert.True(unit.upgradeBar.Value < 0.5f);
        Assert.True(unit.upgradeBar.Value > 0f);
        Assert.False(unit.status.IsUpgraded);
        unit.OnTouchUp();
        world.Seconds(0.05f);
        Assert.Equal(0f, unit.upgradeBar.Value);
        Assert.False(unit.upgradeBar.GameObject.ActiveSelf);
    }

    [Fact]
    public void ThePriceTurnsRedAsTheGoldFallsShortAndYellowAgainOnceItCovers()
    {
        using var world = new CombatWorld(Unit(price: 100));
        var unit = EligibleUnit(world, 200);
        var yellow = new Color(1f, 0.92f, 0.016f, 1f);
        var red = new Color(1f, 0f, 0f, 1f);
        Assert.Equal(yellow, unit.priceUpgrade.Color);
        // The steps cover a fall below the price, a further fall that must stay red, the exact
        // price of 200, which already counts as enough, a surplus, and a drop to nothing. Each
        // change has to show within 0.05 s.
        foreach (var (gold, colour) in new[] { (150, red), (120, red), (200, yellow), (250, yellow), (0, red) })
        {
            world.Gameplay.gold = gold;
            world.Seconds(0.05f);
            Assert.Equal(colour, unit.priceUpgrade.Color);
        }
    }

    [Fact]
    public void APausedGameFillsNoBar()
    {
        using var world = new CombatWorld(Unit(price: 100));
        var unit = EligibleUnit(world, 200);
        unit.OnTouchIn();
        world.Seconds(0.3f);
        float reached = unit.upgradeBar.Value;
        // Pausing in mid-hold freezes the bar where it stands. The two seconds that follow would
        // finish the purchase twice over if the bar ignored the time scale, and the exact
        // comparison also rules out a slow creep.
        Time.timeScale = 0f;
        world.Seconds(2f);
        Assert.Equal(reached, unit.upgradeBar.Value);
        Assert.False(unit.status.IsUpgraded);
    }

    [Fact]
    public void AnUpgradedUnitFiresItsUpgradedBulletFromTheUpperMuzzleWithTheUpgradedSound()
    {
        using var world = new CombatWorld(Unit(id: "05", price: 10));
        var unit = world.PlaceUnit(id: "05");
        // Setting the flag directly skips the hold and the payment, so this test covers only what
        // CreateBullet chooses for an upgraded unit: prefab name, muzzle and sound.
        unit.status.IsUpgraded = true;
        var bullet = unit.CreateBullet(-1f);
        Assert.Equal("Bullet_05_Upgrade", bullet.Name);
        Assert.True(Vector3.Distance(unit.upgradeSpawnBullet.Position, bullet.Transform.Position) < 1e-4f);
        Assert.Equal(1, world.CountSound("UnitShoots/snd_unitShoot_05_upgraded"));
    }
}
