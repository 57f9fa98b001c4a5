using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Publisher;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.UI.Shop;

/// <summary>
/// The shop panel: one item per product of the product catalog, in catalog order, built once on the panel's first
/// frame. Items of products the store does not sell stay disabled; they come alive when the store's answer arrives.
/// </summary>
public sealed class ShopPanelController : Component, IMenuPanel
{
    public GridLayout productListPanel = null!;
    public Template? pf_product;
    public bool isAssign;
    public readonly List<ProductController> items = new();
    public RemoveAdsButton? removeAds;
    private bool storeAnswerSeen;

    protected override void Awake() => AssignObject();

    protected override void Start() => SetProductList();

    public void AssignObject()
    {
        if (isAssign) return;
        isAssign = true;
        Log.Info("Assign Shop Panel");
        productListPanel = Master.GetChildByName(GameObject, "Products")!.GetComponent<GridLayout>()!;
        pf_product = Master.GetTemplate(ProductController.TemplatePath);
    }

    public void SetProductList()
    {
        var catalog = Master.ProductData;
        if (pf_product == null || !catalog.IsAlive()) return;
        foreach (var product in catalog!.listProductData)
        {
            var item = pf_product.Instantiate(productListPanel.Transform).GetComponent<ProductController>()!;
            item.SetInfo(product);
            items.Add(item);
        }
        productListPanel.Reposition();
        RefreshSale();
    }

    public void OnOpen()
    {
        AssignObject();
        RefreshSale();
    }

    protected override void Update()
    {
        var hub = PelakoMaster.Instance;
        if (storeAnswerSeen || !hub.IsAlive() || !hub!.m_productRequestFinished) return;
        RefreshSale();
    }

    private void RefreshSale()
    {
        var hub = PelakoMaster.Instance;
        storeAnswerSeen = hub.IsAlive() && hub!.m_productRequestFinished;
        foreach (var item in items) item.SetOnSale(storeAnswerSeen && hub!.IsOnSale(item.productData.ProductID));
        removeAds?.Refresh();
    }
}
