using Tarvek.Engine;
using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Publisher;

public sealed partial class PelakoMaster
{
    /// <summary>The product the kept action belongs to; the action runs only for a finished purchase of that one.</summary>
    private string? pendingProductID;

    /// <summary>
    /// Buys one product and runs <paramref name="onFinishedPurchase"/> once when the store reports it bought. Ignored
    /// while a purchase or restore is under way, and for a product the store configuration does not list.
    /// </summary>
    public void BuyPelakoProduct(string productID, Action? onFinishedPurchase)
    {
        if (isPurchasingProgress) return;
        var product = Array.Find(m_products ?? Array.Empty<BillingProduct>(), p => p.ProductIdentifier == productID);
        if (product == null)
        {
            // An unknown product drops the request whole, so no later purchase of another product runs its action.
            Log.Warning($"No store product \"{productID}\"; nothing is bought.");
            ForgetPurchase();
            isPurchasingProgress = false;
            return;
        }
        OnFinishedPurchase = onFinishedPurchase;
        pendingProductID = productID;
        BeginStoreRequest(restoring: false);
        billing.BuyProduct(product);
    }

    private void ForgetPurchase()
    {
        OnFinishedPurchase = null;
        pendingProductID = null;
    }

    private void OnPurchaseFinished(BillingTransaction transaction)
    {
        var id = transaction.ProductIdentifier;
        if (!isPurchasingProgress || isRestoring || id != pendingProductID)
        {
            // Not the purchase being waited for (one given up on, or another product): the store's sale is still
            // written down, but nobody's action runs for it and the purchase under way, if any, goes on.
            Log.Warning($"The store reported \"{id}\" as {transaction.State} while no purchase of it was waited for.");
            if (transaction.State == TransactionState.PURCHASED) WriteBought(id);
            return;
        }
        EndStoreRequest();
        var action = OnFinishedPurchase;
        ForgetPurchase();
        if (transaction.State != TransactionState.PURCHASED)
        {
            alerts.ShowAlert(CanceledTitle, CanceledMessage, "OK");
            return;
        }
        WriteBought(id);
        action?.Invoke();
    }

    /// <summary>The keys of a bought or restored product: the remove-adverts one, or an unlock of its own.</summary>
    private static void WriteBought(string id)
    {
        Settings.SetInt(PelakoKeys.RestoredPrefix + id, 1);
        if (IsRemoveAds(id)) Settings.SetInt(PelakoKeys.RemovedAds, 1);
        else Settings.SetInt(PelakoKeys.UnlockedPrefix + id, 1);
        Settings.Save();
    }

    public static bool IsRemoveAds(string productID) => productID.Contains(PelakoKeys.RemoveAdsMark, StringComparison.Ordinal);
}
