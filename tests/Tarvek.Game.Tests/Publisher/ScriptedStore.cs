using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>A store that answers only when the test makes it: it sells every product asked about and keeps the requests.</summary>
internal sealed class ScriptedStore : IBillingStore
{
    public readonly List<string> Bought = new();
    public int Restores;

    public bool IsAvailable => true;
    public event Action<IReadOnlyList<BillingProduct>?>? ProductDetailsReceived;
    public event Action<BillingTransaction>? PurchaseFinished;
    public event Action<IReadOnlyList<BillingTransaction>>? RestoreFinished;

    public void RequestProductDetails(IReadOnlyList<BillingProduct> products) => ProductDetailsReceived?.Invoke(products);
    public void BuyProduct(BillingProduct product) => Bought.Add(product.ProductIdentifier);
    public void RestorePurchases() => Restores++;

    public void Report(string id, TransactionState state) => PurchaseFinished?.Invoke(new BillingTransaction(id, state));
    public void ReportRestore(params BillingTransaction[] transactions) => RestoreFinished?.Invoke(transactions);
}
