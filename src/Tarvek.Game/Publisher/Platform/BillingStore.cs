namespace Tarvek.Game.Publisher.Platform;

/// <summary>How a store reports a transaction; the numbers are the ones the store's events carry.</summary>
public enum TransactionState { PURCHASED = 0, FAILED = 1, RESTORED = 2, REFUNDED = 3 }

/// <summary>A product as the store sells it: its identifier, the name the store shows and the price it asks.</summary>
public sealed record BillingProduct(string ProductIdentifier, string Name, string Price);

public sealed record BillingTransaction(string ProductIdentifier, TransactionState State);

/// <summary>
/// The store behind purchases. Requests return at once; the answers come later through the three events, on the
/// game's main thread.
/// </summary>
public interface IBillingStore
{
    bool IsAvailable { get; }

    /// <summary>Asks which of the configured products the store sells; answered by <see cref="ProductDetailsReceived"/>.</summary>
    void RequestProductDetails(IReadOnlyList<BillingProduct> products);
    void BuyProduct(BillingProduct product);
    void RestorePurchases();

    /// <summary>The products the store sells, or null when it could not say.</summary>
    event Action<IReadOnlyList<BillingProduct>?>? ProductDetailsReceived;
    event Action<BillingTransaction>? PurchaseFinished;
    event Action<IReadOnlyList<BillingTransaction>>? RestoreFinished;
}
