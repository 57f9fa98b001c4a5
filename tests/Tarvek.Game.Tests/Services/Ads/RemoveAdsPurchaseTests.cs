/*
 * Follows a remove-ads purchase through the sandbox store's approval into the advert policy: game
 * over shows an advert before it, and afterwards neither game over nor a level start does, while
 * the rewarded video still plays.
 */
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Ads;
using Tarvek.Game.Services;
using Tarvek.Game.Tests.Publisher;

namespace Tarvek.Game.Tests.Services.Ads;

public class RemoveAdsPurchaseTests
{
    [Fact]
    public void BuyingRemoveAdsInTheSandboxStoreStopsTheGameOverAdvertsAndTheLevelStartOnes()
    {
        using var world = new PublisherWorld();
        Adverts.Current = new Adverts.GameAdverts();
        Master.Ad!.isOnline = () => true;
        Adverts.Current.ShowGameOverAds();
        Assert.NotNull(ServicesWorld.Showing());
        // Runs past the advert's length so that it closes by itself and cannot be mistaken for one
        // shown after the purchase.
        world.Seconds(SampleAdvertScreen.Duration + 0.5f);
        Assert.Null(ServicesWorld.Showing());

        world.Hub.BuyPelakoProduct(BillingConfiguration.RemoveAdsProductID, () => { });
        world.Host.Step();
        world.TapButton("ApproveButton");
        world.Seconds(SandboxStore.ConfirmSeconds + 0.1f);

        Adverts.Current.ShowGameOverAds();
        Assert.Null(ServicesWorld.Showing());
        Master.Stats!.TimesLevelComplete = 3;
        Master.isLevelComplete = true;
        int starts = 0;
        // With no advert to show, the call returns false but must still run the callback once, or
        // the level would not start.
        Assert.False(Master.Ad!.CheckAndShowAd(() => starts++));
        Assert.Equal(1, starts);
        // The rewarded video of the free reward is not an advert the player paid to be rid of.
        Adverts.Current.ShowVideoRewardedAd(() => { });
        Assert.NotNull(ServicesWorld.Showing());
    }
}
