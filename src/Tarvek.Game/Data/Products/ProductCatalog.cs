/*
 * Maps the product XML to ProductData records, which LoadProductData reads through Document and
 * adds to the shop's list in catalog order. The item map must stay above Document, because static
 * fields initialise in textual order.
 */
using Tarvek.Game.Data.Xml;
using static Tarvek.Game.Data.Products.ProductDataController;

namespace Tarvek.Game.Data.Products;

/// <summary>The product catalog document: "ProductsCollection" holding "Products" of "Product".</summary>
internal static class ProductCatalog
{
    /// <summary>
    /// The strings are the file's element names, so a field can be renamed freely, but a changed
    /// string no longer matches existing files.
    /// </summary>
    private static readonly RecordMap<ProductData> product = new RecordMap<ProductData>()
        .String("ProductID", r => r.ProductID, (r, v) => r.ProductID = v)
        .String("ProductSKU", r => r.ProductSKU, (r, v) => r.ProductSKU = v)
        .Bool("IsConsumable", r => r.IsConsumable, (r, v) => r.IsConsumable = v)
        .String("Type", r => r.Type, (r, v) => r.Type = v)
        .Int("Value", r => r.Value, (r, v) => r.Value = v)
        .Float("Price", r => r.Price, (r, v) => r.Price = v);

    // The root says "ProductsCollection" although the collection type is ProductDataCollection.
    public static readonly Catalog<ProductDataCollection> Document = new(
        "Data/Products/ProductsData", "ProductsCollection",
        new RecordMap<ProductDataCollection>()
            .List("Products", "Product", product, r => r.ListProductsData, (r, v) => r.ListProductsData = v));
}
