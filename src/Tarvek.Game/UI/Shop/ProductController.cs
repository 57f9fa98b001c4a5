using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;
using static Tarvek.Game.Data.Products.ProductDataController;

namespace Tarvek.Game.UI.Shop;

/// <summary>One shop item: the currency, the pack's picture, how much it gives and its price; a click buys it.</summary>
public sealed class ProductController : Component
{
    public const string TemplatePath = "UI/Product";

    public ProductData productData = null!;
    public UITexture iconTypeTexture = null!;
    public UITexture iconTexture = null!;
    public Label valueLabel = null!;
    public Label priceLabel = null!;
    public Button button = null!;

    public void SetInfo(ProductData data)
    {
        productData = data;
        if (data.Type == "Gem") iconTypeTexture.Sprite = Resources.Load<Sprite>(ArtPaths.GemIcon);
        else if (data.Type == "Star") iconTypeTexture.Sprite = Resources.Load<Sprite>(ArtPaths.StarIcon);
        iconTexture.Sprite = Resources.Load<Sprite>(ArtPaths.ProductIcon(data.ProductSKU));
        valueLabel.Text = data.Value.ToString(CultureInfo.InvariantCulture);
        priceLabel.Text = BillingConfiguration.Price(data.Price);
    }

    /// <summary>An item the store does not sell is dimmed, pictures and texts with it, and takes no clicks.</summary>
    public void SetOnSale(bool onSale)
    {
        button.IsEnabled = onSale;
        float alpha = onSale ? 1f : button.DisabledColor.a;
        iconTypeTexture.Alpha = iconTexture.Alpha = valueLabel.Alpha = priceLabel.Alpha = alpha;
    }

    /// <summary>Buys the pack; the gems or stars arrive once, when the store reports the purchase done.</summary>
    public void OnTouchIn()
    {
        Log.Info("Purchase button clicked");
        Master.PlaySoundButtonClick();
        var hub = PelakoMaster.Instance;
        if (!hub.IsAlive())
        {
            Log.Warning("There is no publisher hub to buy through.");
            return;
        }
        var product = productData;
        hub!.BuyPelakoProduct(product.ProductID, () => Credit(product));
    }

    /// <summary>Credits the pack and shows what it brought, as a collected reward is shown.</summary>
    private static void Credit(ProductData product)
    {
        var stats = Master.Stats;
        if (!stats.IsAlive()) return;
        int gems = product.Type == "Gem" ? product.Value : 0;
        int stars = product.Type == "Star" ? product.Value : 0;
        stats!.Gem += gems;
        stats.Star += stars;
        if (gems + stars == 0 || !Master.UI.IsAlive()) return;
        var amounts = new[] { gems.ToString(CultureInfo.InvariantCulture), stars.ToString(CultureInfo.InvariantCulture) };
        Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.GotRewardDialog, 0f, amounts);
    }
}
