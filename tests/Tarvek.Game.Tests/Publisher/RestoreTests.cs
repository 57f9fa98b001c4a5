/*
 * Runs purchases and restores through the publisher's hub and checks the alert, the gems and the
 * stored keys that follow. Most tests share a temporary folder between worlds, where the sandbox
 * ledger and the settings file live, so a second world acts as the next run. The last test
 * replaces the sandbox with a scripted store to report transaction states directly. Restoring sets
 * keys again but must not run the crediting action of the purchase.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>Restoring purchases from the sandbox's ledger, across runs of the game, and from a damaged ledger.</summary>
public class RestoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder, which Dispose removes
    /// once the test's worlds are closed.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-restore-" + Guid.NewGuid().ToString("N"));

    public RestoreTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The action adds 60 gems whatever the product, so the gem total counts completed purchases,
    /// Remove Ads included. The wait runs just past the store's confirmation delay.
    /// </summary>
    private static void Buy(PublisherWorld world, string id)
    {
        world.Hub.BuyPelakoProduct(id, () => Master.Stats!.Gem += 60);
        world.Host.Step();
        world.TapButton("ApproveButton");
        world.Seconds(SandboxStore.ConfirmSeconds + 0.1f);
    }

    private static (string Title, string Message)? Restore(PublisherWorld world)
    {
        world.Hub.RestorePurchases();
        world.Seconds(SandboxStore.RestoreSeconds + 0.1f);
        return world.Alert();
    }

    [Fact]
    public void WithNothingBoughtRestoreIsCanceled()
    {
        using var world = new PublisherWorld(folder);
        Assert.Equal(("Restore Canceled", "There are no products that you have bought"), Restore(world));
        Assert.False(world.Hub.isPurchasingProgress);
    }

    [Fact]
    public void TheNextRunRestoresWhatWasBoughtInTheOrderBoughtWithoutCreditingAgain()
    {
        using (var first = new PublisherWorld(folder))
        {
            Buy(first, BillingConfiguration.RemoveAdsProductID);
            Buy(first, "tarvek.gems.pouch");
            Buy(first, "tarvek.gems.pouch");
            Assert.Equal(180, Master.Stats!.Gem);
        }
        // With the settings and their backup gone, the ledger is the only record left, so any key
        // found later was written by the restore.
        File.Delete(Path.Combine(folder, SettingsStore.FileName));
        File.Delete(Path.Combine(folder, SettingsStore.FileName + ".bak"));

        using var next = new PublisherWorld(folder);
        Assert.False(Settings.HasKey(PelakoKeys.RemovedAds));
        // The gem packs were spent: restore gives nothing back for them and does not name them.
        Assert.Equal(("Restore Finished", "Removed Ads"), Restore(next));
        // The unlocked and restored keys return for the pouch, yet the gems stay at zero: a
        // restore marks the pack without crediting it.
        Assert.Equal(0, Master.Stats!.Gem);
        Assert.Equal(1, Settings.GetInt(PelakoKeys.RemovedAds));
        Assert.Equal(1, Settings.GetInt(PelakoKeys.UnlockedPrefix + "tarvek.gems.pouch"));
        Assert.Equal(1, Settings.GetInt(PelakoKeys.RestoredPrefix + "tarvek.gems.pouch"));
    }

    /// <summary>
    /// A last line without its newline counts as cut off and is dropped. In the second case the
    /// stars pouch is a whole line too, but as a spent pack it is not named. The third has no whole
    /// line, so nothing is restored.
    /// </summary>
    [Theory]
    [InlineData("tarvek.noads\ntarvek.gems.po", "Removed Ads")]
    [InlineData("tarvek.noads\n\u0001\u00ff garbage\ntarvek.stars.pouch\n", "Removed Ads")]
    [InlineData("\0\0\0\0", null)]
    public void ADamagedLedgerIsKeptAsideAndItsWholeLinesAreRestored(string ledger, string? restored)
    {
        var path = Path.Combine(folder, SandboxLedger.FileName);
        // The damaged text has to be in place before the world is built, since the copy put aside
        // is looked for straight afterwards.
        File.WriteAllText(path, ledger);
        using var world = new PublisherWorld(folder);

        var aside = Directory.GetFiles(folder, SandboxLedger.FileName + ".damaged-*");
        Assert.Equal(ledger, File.ReadAllText(Assert.Single(aside)));
        var expected = restored == null
            ? ("Restore Canceled", "There are no products that you have bought")
            : ("Restore Finished", restored);
        Assert.Equal(expected, Restore(world));
        world.TapButton("Button");

        Buy(world, "tarvek.gems.chest");
        // A purchase made after the damage must be recorded as a complete line, newline included,
        // or the next run would treat it as cut off.
        Assert.EndsWith("tarvek.gems.chest\n", File.ReadAllText(path));
    }

    [Fact]
    public void ALedgerThatIsAFolderIsToldOnceAndPurchasesAndRestoreStillWorkForTheRun()
    {
        Directory.CreateDirectory(Path.Combine(folder, SandboxLedger.FileName));
        // The log is captured before the world is built because the warning is raised during
        // start-up. Two purchases and a restore later it must still be the only one.
        using var log = new LogLines();
        using var world = new PublisherWorld(folder);
        Assert.Single(log.Warnings, w => w.Contains(SandboxLedger.FileName) && w.Contains("folder"));

        Buy(world, BillingConfiguration.RemoveAdsProductID);
        Buy(world, "tarvek.gems.pouch");

        Assert.Equal(120, Master.Stats!.Gem);
        Assert.Equal(("Restore Finished", "Removed Ads"), Restore(world));
        Assert.Single(log.Warnings);
        Assert.True(Directory.Exists(Path.Combine(folder, SandboxLedger.FileName)));
    }

    [Fact]
    public void RestoreSkipsWhatTheStoreDoesNotReportAsRestoredAndNamesNoSpentPack()
    {
        var store = new ScriptedStore();
        using var world = new PublisherWorld(store: store);
        world.Hub.RestorePurchases();
        // A second restore while the first is under way does not reach the store, and neither does
        // the purchase attempted below, which is why Bought stays empty.
        world.Hub.RestorePurchases();
        Assert.Equal(1, store.Restores);
        world.Hub.BuyPelakoProduct("tarvek.gems.pouch", () => { });
        // Only the RESTORED entries count. They are marked as unlocked but not named, and with the
        // failed and refunded ones skipped the list of names is empty, so the alert says canceled.
        store.ReportRestore(
            new BillingTransaction("tarvek.stars.chest", TransactionState.FAILED),
            new BillingTransaction("tarvek.gems.vault", TransactionState.RESTORED),
            new BillingTransaction("tarvek.retired.pack", TransactionState.RESTORED),
            new BillingTransaction("tarvek.noads", TransactionState.REFUNDED));
        world.Host.Step();

        Assert.Equal(("Restore Canceled", "There are no products that you have bought"), world.Alert());
        Assert.False(Settings.HasKey(PelakoKeys.RestoredPrefix + "tarvek.stars.chest"));
        Assert.Equal(1, Settings.GetInt(PelakoKeys.UnlockedPrefix + "tarvek.retired.pack"));
        Assert.False(Settings.HasKey(PelakoKeys.RemovedAds));
        Assert.Empty(store.Bought);
    }
}
