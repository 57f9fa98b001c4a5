using System.Collections;
using System.Text.RegularExpressions;
using Tarvek.Engine;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Content.StandIns;

/// <summary>
/// The store on the desktop, where there is none: a purchase opens a sheet of our own, marked as a sandbox, that
/// charges nothing. Approve reports the purchase after a short delay (as a store takes a moment to confirm) and
/// records it in the ledger; Decline, or leaving the sheet alone, reports it failed. Restore reports every product
/// of the ledger. It sells the configured products whose identifiers follow the store's naming rule.
/// </summary>
public sealed class SandboxStore : Component, IBillingStore
{
    public const float ConfirmSeconds = 1f;
    public const float RestoreSeconds = 0.5f;

    private static readonly Regex storeIdentifier = new("^[a-z0-9][a-z0-9._]*$", RegexOptions.CultureInvariant);
    private readonly List<BillingProduct> onSale = new();
    private SandboxSheet? sheet;

    public SandboxLedger ledger = null!;

    public bool IsAvailable => true;

    public event Action<IReadOnlyList<BillingProduct>?>? ProductDetailsReceived;
    public event Action<BillingTransaction>? PurchaseFinished;
    public event Action<IReadOnlyList<BillingTransaction>>? RestoreFinished;

    /// <summary>Store identifiers are lower-case letters, digits, dots and underscores, starting with a letter or digit.</summary>
    public static bool IsStoreIdentifier(string? identifier) => identifier != null && storeIdentifier.IsMatch(identifier);

    protected override void Awake()
    {
        var settingsFile = Runtime.Current?.Settings.FilePath;
        ledger ??= new SandboxLedger(settingsFile == null ? null : Path.GetDirectoryName(settingsFile));
    }

    public void RequestProductDetails(IReadOnlyList<BillingProduct> products)
    {
        onSale.Clear();
        foreach (var product in products)
        {
            if (IsStoreIdentifier(product.ProductIdentifier)) onSale.Add(product);
            else Log.Warning($"The sandbox store does not sell \"{product.ProductIdentifier}\": not a store identifier.");
        }
        var answer = onSale.ToArray();
        StartRoutine(Later(0f, () => ProductDetailsReceived?.Invoke(answer)));
    }

    public void BuyProduct(BillingProduct product)
    {
        var id = product.ProductIdentifier;
        if (sheet.IsAlive() || !onSale.Exists(p => p.ProductIdentifier == id))
        {
            StartRoutine(Later(0f, () => PurchaseFinished?.Invoke(new BillingTransaction(id, TransactionState.FAILED))));
            return;
        }
        sheet = PublisherScreen.Show(PublisherTemplates.SandboxSheet).GetComponent<SandboxSheet>()!;
        sheet.Present(product, () => StartRoutine(Later(ConfirmSeconds, () => Approved(id))),
            () => PurchaseFinished?.Invoke(new BillingTransaction(id, TransactionState.FAILED)));
    }

    private void Approved(string id)
    {
        ledger.Record(id);
        PurchaseFinished?.Invoke(new BillingTransaction(id, TransactionState.PURCHASED));
    }

    public void RestorePurchases()
    {
        var restored = new List<BillingTransaction>();
        foreach (var id in ledger.Purchases)
        {
            if (!restored.Exists(t => t.ProductIdentifier == id)) restored.Add(new BillingTransaction(id, TransactionState.RESTORED));
        }
        StartRoutine(Later(RestoreSeconds, () => RestoreFinished?.Invoke(restored)));
    }

    private static IEnumerator Later(float seconds, Action answer)
    {
        if (seconds > 0f) yield return new WaitForSecondsRealtime(seconds);
        else yield return null;
        answer();
    }
}
