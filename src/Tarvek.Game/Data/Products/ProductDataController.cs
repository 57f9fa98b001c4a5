using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Data.Products;

/// <summary>The products the shop offers, in catalog order. Lives for the whole run; only reads its catalog.</summary>
public sealed partial class ProductDataController : Component
{
    public ProductDataCollection? productDataCollection;
    public List<ProductData> listProductData = new();

    protected override void Awake()
    {
        Master.RegisterPersistent(this);
        // A copy that stepped aside still loads: its object is only gone at the end of the frame.
        LoadProductData();
    }

    public void LoadProductData()
    {
        listProductData.Clear();
        var collection = ProductCatalog.Document.Load();
        productDataCollection = collection;
        listProductData.AddRange(collection.ListProductsData);
    }
}
