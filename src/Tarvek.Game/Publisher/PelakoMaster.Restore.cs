using System.Text;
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
        var list = new StringBuilder();
        foreach (var transaction in transactions)
        {
            if (transaction.State != TransactionState.RESTORED) continue;
            var id = transaction.ProductIdentifier;
            WriteBought(id);
            string? name = IsRemoveAds(id) ? "Removed Ads" : Array.Find(m_products!, p => p.ProductIdentifier == id)?.Name;
            if (name == null) continue;
            if (list.Length > 1) list.Append(", ");
            list.Append(name);
        }
        if (list.Length == 0) alerts.ShowAlert("Restore Canceled", "There are no products that you have bought", "OK");
        else alerts.ShowAlert("Restore Finished", list.ToString(), "OK");
    }
}
