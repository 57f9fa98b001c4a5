/*
 * Follows a purchase from BuyPelakoProduct to the action that credits it, and checks that the
 * action runs at most once. The first three tests tap the sandbox's own sheet and let its delays
 * pass. The others use a ScriptedStore, whose answers the test reports by hand, to cover unknown
 * products, answers for other products, duplicates and silence. Throughout, isPurchasingProgress
 * and currentConnecting show whether the hub still considers a purchase under way.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>Buying through the hub over the sandbox store, driven by the pointer on its sheet.</summary>
public class SandboxPurchaseTests
{
    private const string GemPack = "tarvek.gems.pouch";

    [Fact]
    public void ApprovingCreditsOnceAfterTheConfirmationAndASecondTapStartsNothing()
    {
        using var world = new PublisherWorld();
        int credited = 0;
        world.Hub.BuyPelakoProduct(GemPack, () => credited++);
        // The second action adds 100 so that it could not be mistaken for the first if it ever
        // ran.
        world.Hub.BuyPelakoProduct(GemPack, () => credited += 100);
        world.Host.Step();
        var sheet = world.Showing<SandboxSheet>()!;
        Assert.True(world.Hub.currentConnecting.IsAlive());
        Assert.Equal("60 Gems", sheet.productName.Text);
        Assert.Equal("$0.99", sheet.price.Text);

        world.TapButton("ApproveButton");
        Assert.False(sheet.IsAlive());
        // The two waits come to 0.8 and then 1.2 times the confirmation delay, so the credit must
        // fall between them and not at the tap.
        world.Seconds(SandboxStore.ConfirmSeconds * 0.8f);
        Assert.Equal(0, credited);
        Assert.True(world.Hub.isPurchasingProgress);
        world.Seconds(SandboxStore.ConfirmSeconds * 0.4f);
        Assert.Equal(1, credited);
        Assert.False(world.Hub.isPurchasingProgress);
        Assert.False(world.Hub.currentConnecting.IsAlive());
        Assert.Null(world.Alert());
        Assert.Equal(1, Settings.GetInt(PelakoKeys.RestoredPrefix + GemPack));
        Assert.Equal(1, Settings.GetInt(PelakoKeys.UnlockedPrefix + GemPack));
        Assert.False(Settings.HasKey(PelakoKeys.RemovedAds));
        // Idle time after the purchase shows that nothing credits it a second time.
        world.Seconds(5f);
        Assert.Equal(1, credited);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DecliningOrLeavingTheSheetAloneCancelsWithNothingCreditedOrWritten(bool tapDecline)
    {
        using var world = new PublisherWorld();
        int credited = 0;
        world.Hub.BuyPelakoProduct(GemPack, () => credited++);
        world.Host.Step();
        if (tapDecline) world.TapButton("DeclineButton");
        else world.Seconds(SandboxSheet.AnswerSeconds + 0.5f);
        world.Host.Step();

        Assert.Equal(("Transaction Canceled", PelakoMaster.CanceledMessage), world.Alert());
        Assert.Null(world.Showing<SandboxSheet>());
        Assert.False(world.Hub.isPurchasingProgress);
        Assert.False(world.Hub.currentConnecting.IsAlive());
        Assert.Equal(0, credited);
        Assert.False(Settings.HasKey(PelakoKeys.RestoredPrefix + GemPack));
        Assert.False(Settings.HasKey(PelakoKeys.UnlockedPrefix + GemPack));
        // The cast holds because this world was given no store and so uses the sandbox. A canceled
        // purchase must leave no ledger entry, or a later restore would bring it back.
        Assert.Empty(((SandboxStore)world.Hub.billing).ledger.Purchases);

        world.TapButton("Button");
        Assert.Null(world.Alert());
        // A new sheet proves that the cancellation released the hub for another purchase.
        world.Hub.BuyPelakoProduct(GemPack, () => credited++);
        world.Host.Step();
        Assert.NotNull(world.Showing<SandboxSheet>());
    }

    [Fact]
    public void TheRemoveAdsProductRemovesThePublishersAdvertsAndLeavesTheGamesOwnSwitch()
    {
        using var world = new PublisherWorld();
        int ran = 0;
        world.Hub.BuyPelakoProduct(BillingConfiguration.RemoveAdsProductID, () => ran++);
        world.Host.Step();
        world.TapButton("ApproveButton");
        world.Seconds(SandboxStore.ConfirmSeconds + 0.1f);

        Assert.Equal(1, ran);
        Assert.Equal(1, Settings.GetInt(PelakoKeys.RemovedAds));
        Assert.Equal(1, Settings.GetInt(PelakoKeys.RestoredPrefix + BillingConfiguration.RemoveAdsProductID));
        // Unlike a gem pack, this product is recorded under RemovedAds and the restored prefix but
        // gets no unlocked key.
        Assert.False(Settings.HasKey(PelakoKeys.UnlockedPrefix + BillingConfiguration.RemoveAdsProductID));
        Assert.False(Settings.HasKey("isRemoveAd"));
    }

    [Fact]
    public void AnUnknownProductShowsNothingAndItsActionNeverRunsLater()
    {
        var store = new ScriptedStore();
        using var world = new PublisherWorld(store: store);
        int unknown = 0;
        world.Hub.BuyPelakoProduct("tarvek.gems.nonesuch", () => unknown++);
        Assert.False(world.Hub.isPurchasingProgress);
        Assert.Empty(store.Bought);
        world.Host.Step();
        Assert.False(world.Hub.currentConnecting.IsAlive());

        // An action left behind by the refused purchase would be run by the next successful
        // answer, so the hub must hold none by now.
        store.Report(GemPack, TransactionState.PURCHASED);
        Assert.Equal(0, unknown);
        Assert.Null(world.Hub.OnFinishedPurchase);
    }

    [Fact]
    public void AnAnswerForAnotherProductLeavesThePurchaseUnderWayAndItsActionForItsOwnAnswer()
    {
        var store = new ScriptedStore();
        using var world = new PublisherWorld(store: store);
        int gems = 0;
        world.Hub.BuyPelakoProduct(GemPack, () => gems++);
        // Answers are matched by product: the stars pouch neither runs the gem action nor ends the
        // purchase.
        store.Report("tarvek.stars.pouch", TransactionState.PURCHASED);
        Assert.Equal(0, gems);
        Assert.True(world.Hub.isPurchasingProgress);

        store.Report(GemPack, TransactionState.PURCHASED);
        // The repeated answer finds no purchase under way, so the count stays at one.
        store.Report(GemPack, TransactionState.PURCHASED);
        Assert.Equal(1, gems);
        Assert.False(world.Hub.isPurchasingProgress);
    }

    [Fact]
    public void AStoreThatNeverAnswersIsGivenUpAfterTheTimeOutAndItsLateAnswerCreditsNothing()
    {
        var store = new ScriptedStore();
        using var world = new PublisherWorld(store: store);
        int credited = 0;
        world.Hub.BuyPelakoProduct(GemPack, () => credited++);
        // One second before the time-out the purchase still blocks a second one, which never
        // reaches the store. The later wait of 1.5 seconds ends half a second past the limit.
        world.Seconds(PelakoMaster.StoreTimeoutSeconds - 1f);
        Assert.True(world.Hub.currentConnecting.IsAlive());
        world.Hub.BuyPelakoProduct(GemPack, () => credited++);
        Assert.Single(store.Bought);

        world.Seconds(1.5f);
        Assert.False(world.Hub.isPurchasingProgress);
        Assert.False(world.Hub.currentConnecting.IsAlive());
        Assert.Equal(("Transaction Canceled", PelakoMaster.CanceledMessage), world.Alert());

        store.Report(GemPack, TransactionState.PURCHASED);
        Assert.Equal(0, credited);

        world.Hub.BuyPelakoProduct(GemPack, () => credited++);
        // The two entries are the abandoned purchase and this one. A final count of one also shows
        // that neither earlier action was kept and run with it.
        Assert.Equal(2, store.Bought.Count);
        store.Report(GemPack, TransactionState.PURCHASED);
        Assert.Equal(1, credited);
    }
}
