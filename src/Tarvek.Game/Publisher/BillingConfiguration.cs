using System.Globalization;
using Tarvek.Game.Publisher.Platform;
using static Tarvek.Game.Data.Products.ProductDataController;

namespace Tarvek.Game.Publisher;

/// <summary>
/// The products the game offers to the store: every product of the product catalog, under the same identifier,
/// and the product that removes the adverts.
/// </summary>
public static class BillingConfiguration
{
    public const string RemoveAdsProductID = "tarvek.noads";
    public const string RemoveAdsName = "Remove Ads";
    public const float RemoveAdsPrice = 2.99f;

    public static BillingProduct[] Products(IReadOnlyList<ProductData>? catalog)
    {
        var products = new List<BillingProduct>();
        if (catalog != null)
        {
            foreach (var product in catalog) products.Add(new BillingProduct(product.ProductID, DisplayName(product), Price(product.Price)));
        }
        products.Add(new BillingProduct(RemoveAdsProductID, RemoveAdsName, Price(RemoveAdsPrice)));
        return products.ToArray();
    }

    /// <summary>"60 Gems", "1500 Stars": what the store's sheet and the restore message call a pack.</summary>
    public static string DisplayName(ProductData product) =>
        product.Value.ToString(CultureInfo.InvariantCulture) + " " + product.Type + "s";

    /// <summary>Dollars in their shortest form, whatever the player's language: 0.99 is "$0.99", 5 is "$5".</summary>
    public static string Price(float dollars) => "$" + dollars.ToString(CultureInfo.InvariantCulture);
}
