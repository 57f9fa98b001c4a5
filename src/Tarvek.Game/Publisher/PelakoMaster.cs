using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Publisher.Platform;

namespace Tarvek.Game.Publisher;

/// <summary>
/// The publisher's service hub, one for the whole run: purchases and their restore over the store, the store
/// links, the rate-us pop-up and sharing. The platform's services plug in behind interfaces; unless given others,
/// it takes the <see cref="PlatformStandIns"/> the build installed.
/// </summary>
public sealed partial class PelakoMaster : Component, IPublisherPrompts
{
    /// <summary>How long the hub waits for the store before it gives a purchase or restore up.</summary>
    public const float StoreTimeoutSeconds = 30f;
    public const string CanceledTitle = "Transaction Canceled";
    /// <summary>What a purchase that did not go through means to the player: it cost nothing.</summary>
    public const string CanceledMessage = "The purchase did not go through.\nNothing was charged.";

    public static PelakoMaster? Instance { get => Master.Services.Get<PelakoMaster>(); set => Master.Services.Set(value); }

    public string MarketiOSURL = GameLinks.StorePage;
    public string MarketAndroidURL = GameLinks.StorePage;
    public string MoreGamesiOSURL = GameLinks.DeveloperPage;
    public string MoreGamesAndroidURL = GameLinks.DeveloperPage;
    public string m_shareMessage = "Enjoy Pelako Games";
    /// <summary>The desktop belongs to the Android store family, so its store links open in the browser.</summary>
    public Master.Platform platform = Master.Platform.Android;

    public Template? connecintPref;
    public BillingProduct[]? m_products;
    public bool m_productRequestFinished;
    public GameObject? currentConnecting;
    public bool isPurchasingProgress;
    public Action? OnFinishedPurchase;

    public IBillingStore billing = null!;
    public INativeAlerts alerts = null!;
    public IShareSheet shareSheet = null!;
    public IUrlOpener urls = null!;

    private readonly HashSet<string> storeProducts = new();
    private float giveUpAt;
    private bool isRestoring;

    protected override void Awake()
    {
        if (!Master.RegisterPersistent(this)) return;
        connecintPref = Master.GetTemplate(PublisherTemplates.Connecting);
        billing ??= PlatformStandIns.Store(GameObject);
        alerts ??= PlatformStandIns.Alerts();
        shareSheet ??= PlatformStandIns.ShareSheet();
        urls ??= PlatformStandIns.Urls();
    }

    protected override void OnEnable()
    {
        if (billing == null) return;
        billing.ProductDetailsReceived += OnProductDetailsReceived;
        billing.PurchaseFinished += OnPurchaseFinished;
        billing.RestoreFinished += OnRestoreFinished;
    }

    protected override void OnDisable()
    {
        if (billing == null) return;
        billing.ProductDetailsReceived -= OnProductDetailsReceived;
        billing.PurchaseFinished -= OnPurchaseFinished;
        billing.RestoreFinished -= OnRestoreFinished;
    }

    protected override void Start()
    {
        if (!ReferenceEquals(Instance, this)) return;
        m_products = BillingConfiguration.Products(Master.ProductData.IsAlive() ? Master.ProductData!.listProductData : null);
        m_productRequestFinished = false;
        billing.RequestProductDetails(m_products);
    }

    private void OnProductDetailsReceived(IReadOnlyList<BillingProduct>? products)
    {
        if (products == null) return;
        storeProducts.Clear();
        foreach (var product in products) storeProducts.Add(product.ProductIdentifier);
        m_productRequestFinished = true;
    }

    /// <summary>Whether the store has said it sells this product; a shop row for one it does not sell stays disabled.</summary>
    public bool IsOnSale(string productID) => m_productRequestFinished && storeProducts.Contains(productID);

    protected override void Update()
    {
        if (!ReferenceEquals(Instance, this)) return;
        if (isPurchasingProgress && Time.realtimeSinceStartup >= giveUpAt) GiveUp();
        if (!isPurchasingProgress && currentConnecting.IsAlive()) DestroyOverlay();
    }

    private void ShowOverlay()
    {
        DestroyOverlay();
        if (connecintPref != null) currentConnecting = connecintPref.Instantiate(PublisherScreen.Root);
    }

    private void DestroyOverlay()
    {
        if (currentConnecting.IsAlive()) GameObject.Destroy(currentConnecting);
        currentConnecting = null;
    }

    private void BeginStoreRequest(bool restoring)
    {
        isPurchasingProgress = true;
        isRestoring = restoring;
        giveUpAt = Time.realtimeSinceStartup + StoreTimeoutSeconds;
        ShowOverlay();
    }

    private void EndStoreRequest()
    {
        DestroyOverlay();
        isPurchasingProgress = false;
    }

    /// <summary>A store that never answers must not block purchases for ever: the request is dropped and nothing credited.</summary>
    private void GiveUp()
    {
        Log.Warning($"The store did not answer within {StoreTimeoutSeconds} s; the request is given up.");
        EndStoreRequest();
        ForgetPurchase();
        if (isRestoring) alerts.ShowAlert("Restore Canceled", "The store did not answer", "OK");
        else alerts.ShowAlert(CanceledTitle, CanceledMessage, "OK");
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
