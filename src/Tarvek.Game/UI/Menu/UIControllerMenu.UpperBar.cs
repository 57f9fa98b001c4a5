/*
 * Keeps the menu's upper bar in step with the player's stats. RefreshUpperBar writes the figures
 * and shows or hides the energy refill parts, then ArrangeBalancesIfChanged compares the result
 * with what was last laid out and arranges the row only on a difference.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.UI.Menu;

public sealed partial class UIControllerMenu
{
    private readonly CachedText stars = new();
    private readonly CachedText gems = new();
    private readonly CachedText energy = new();
    private readonly EnergyCountdownText countdown = new();
    public BarRow? balances;
    private string? laidOutStars, laidOutGems, laidOutEnergy;
    private bool laidOutRefilling;

    /// <summary>The balances every frame; the countdown and the buy-energy button only while energy is short.</summary>
    private void RefreshUpperBar()
    {
        var stats = Master.Stats;
        if (!stats.IsAlive()) return;
        starLabel.Text = stars.For(stats!.Star);
        gemLabel.Text = gems.For(stats.Gem);
        energyLabel.Text = energy.For(stats.Energy, stats.MaxEnergy);
        // At 5 of 5 energy, or above the maximum, this is false and both the countdown and the
        // button are hidden.
        bool refilling = stats.Energy < stats.MaxEnergy;
        timeCountdownEnergyLabel.GameObject.SetActive(refilling);
        plusEnergyButton.SetActive(refilling);
        if (refilling) timeCountdownEnergyLabel.Text = countdown.For(stats.timeRemainingCountdownEnergy);
        ArrangeBalancesIfChanged(refilling);
    }

    /// <summary>The figures change rarely; the bar is laid out again only when one of them has.</summary>
    private void ArrangeBalancesIfChanged(bool refilling)
    {
        // Compares string objects, not characters, so an equal but newly built text also causes a
        // layout. The countdown's text is left out, so its ticking alone causes none.
        if (ReferenceEquals(laidOutStars, starLabel.Text) && ReferenceEquals(laidOutGems, gemLabel.Text)
            && ReferenceEquals(laidOutEnergy, energyLabel.Text) && laidOutRefilling == refilling) return;
        laidOutStars = starLabel.Text;
        laidOutGems = gemLabel.Text;
        laidOutEnergy = energyLabel.Text;
        laidOutRefilling = refilling;
        balances?.Arrange();
    }
}
