/*
 * Redraws the remove-ads offer from the stored flag and the hub's state whenever the shop panel
 * refreshes its sale items, and starts the purchase on a click.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Shop;

/// <summary>The shop's offer to remove the adverts, through the store's remove-ads product; once bought it says so.</summary>
public sealed class RemoveAdsButton : Component
{
    public Button button = null!;
    public Label caption = null!;

    public void Refresh()
    {
        var hub = PelakoMaster.Instance;
        bool removed = Settings.GetInt(PelakoKeys.RemovedAds) == 1;
        caption.Text = removed
            ? "Adverts removed"
            : BillingConfiguration.RemoveAdsName + "  " + BillingConfiguration.Price(BillingConfiguration.RemoveAdsPrice);
        // The order matters: IsAlive must pass before the hub is asked, so a missing hub just
        // disables the button.
        button.IsEnabled = !removed && hub.IsAlive() && hub!.IsOnSale(BillingConfiguration.RemoveAdsProductID);
    }

    public void OnClick()
    {
        Master.PlaySoundButtonClick();
        // Refresh goes along as the purchase callback, rereading the flag; without a hub the click
        // only sounds.
        PelakoMaster.Instance?.BuyPelakoProduct(BillingConfiguration.RemoveAdsProductID, Refresh);
    }
}
