using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Publisher;

public sealed partial class PelakoMaster
{
    /// <summary>Asks the store for the purchases made before; they unlock again, but no gems or stars are credited.</summary>
    public void RestorePurchases()
    {
        if (isPurchasingProgress || !billing.IsAvailable || m_products == null || !m_productRequestFinished) return;
        BeginStoreRequest(restoring: true);
        billing.RestorePurchases();
    }

    private void OnRestoreFinished(IReadOnlyList<BillingTransaction> transactions)
    {
        if (!isPurchasingProgress || !isRestoring) return;
        EndStoreRequest();
        bool adsRemoved = false;
        foreach (var transaction in transactions)
        {
            if (transaction.State != TransactionState.RESTORED) continue;
            WriteBought(transaction.ProductIdentifier);
            // Gem and star packs were spent when bought: restore marks them but gives nothing back, so only the
            // removed adverts are named as restored.
            adsRemoved |= IsRemoveAds(transaction.ProductIdentifier);
        }
        if (!adsRemoved) alerts.ShowAlert("Restore Canceled", "There are no products that you have bought", "OK");
        else alerts.ShowAlert("Restore Finished", "Removed Ads", "OK");
    }
}
