/*
 * Drives the shop panel through a PublisherWorld and checks what it lists, what a purchase credits
 * and what the player is told. Shop builds the world, opens the panel and steps one frame, so a
 * test starts with the items in place. Catalog writes the product XML for tests that need their
 * own list; the others use the world's default products. Purchases run by tapping an item,
 * answering the sandbox sheet with its approve or decline button, and stepping the host until the
 * outcome reaches Master.Stats, the settings or the alert.
 */
using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Shop;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>The shop panel over the sandbox store, bought from by the pointer.</summary>
public class ShopPanelTests
{
    /// <summary>
    /// Hands ownership to the caller, which must dispose the world. The step after OnOpen gives the
    /// panel one frame before a test reads its items.
    /// </summary>
    private static PublisherWorld Shop(string? catalog = null)
    {
        var world = new PublisherWorld(productCatalog: catalog, menuPanel: MenuPanelContent.Shop);
        ShopPanelOf(world).OnOpen();
        world.Host.Step();
        return world;
    }

    private static ShopPanelController ShopPanelOf(PublisherWorld world) => world.Panel.GetComponent<ShopPanelController>()!;

    /// <summary>
    /// Inserts the values into the XML unescaped, so an id or price holding &amp; or &lt; would
    /// break the document. Price is text, which keeps "5" and "1.5" exactly as written. With no
    /// arguments the Products element is simply empty.
    /// </summary>
    private static string Catalog(params (string id, string sku, string type, int value, string price)[] products) =>
        "<ProductsCollection><Products>" + string.Concat(products.Select(p =>
            $"<Product><ProductID>{p.id}</ProductID><ProductSKU>{p.sku}</ProductSKU><IsConsumable>true</IsConsumable>" +
            $"<Type>{p.type}</Type><Value>{p.value}</Value><Price>{p.price}</Price></Product>")) + "</Products></ProductsCollection>";

    /// <summary>
    /// The culture is changed for the running thread, so the finally block must put it back even
    /// when an assertion fails.
    /// </summary>
    [Fact]
    public void ItemsFollowTheCatalogInOrderWithTheirCurrencyPictureAmountAndPriceAndOpeningAgainAddsNone()
    {
        var before = CultureInfo.CurrentCulture;
        // A player whose language writes decimal commas still sees the store's dollar prices.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Only the clone can be changed; InvariantCulture itself is read-only and would throw
        // here.
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var world = Shop(Catalog(("tarvek.stars.sack", "stars_sack", "Star", 500, "5"), ("tarvek.gems.few", "gems_few", "Gem", 1200, "0.99"),
                ("Gems Pack!", "gems_odd", "Gem", 10, "1.5")));
            var items = ShopPanelOf(world).items;
            Assert.Equal(new[] { "tarvek.stars.sack", "tarvek.gems.few", "Gems Pack!" }, items.Select(i => i.productData.ProductID));
            Assert.Equal(new[] { "500", "1200", "10" }, items.Select(i => i.valueLabel.Text));
            // The price is the catalog text behind a dollar sign, neither padded nor localized:
            // "5" gives "$5", not "$5.00" or "$5,00".
            Assert.Equal(new[] { "$5", "$0.99", "$1.5" }, items.Select(i => i.priceLabel.Text));
            Assert.Same(Resources.Load<Sprite>(ArtPaths.StarIcon), items[0].iconTypeTexture.Sprite);
            Assert.Same(Resources.Load<Sprite>(ArtPaths.GemIcon), items[1].iconTypeTexture.Sprite);
            Assert.Same(Resources.Load<Sprite>(ArtPaths.ProductIcon("gems_few")), items[1].iconTexture.Sprite);
            // A product whose id is "Gems Pack!" is still listed with its amount and price, but
            // its button is disabled.
            Assert.Equal(new[] { true, true, false }, items.Select(i => i.button.IsEnabled));

            ShopPanelOf(world).OnOpen();
            world.Host.Step();
            // Opening twice must leave three children; a panel that appended its items again would
            // have six.
            Assert.Equal(3, Master.GetChildByName(world.Panel, "Products")!.Transform.ChildCount);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void AnEmptyCatalogGivesAnEmptyShop()
    {
        using var world = Shop(Catalog());
        Assert.Empty(ShopPanelOf(world).items);
    }

    /// <summary>
    /// Each row names an item's index in the default catalog and the balances expected afterwards:
    /// item 0 gives 60 gems, item 3 gives 1500 stars.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 0)]
    [InlineData(3, 0, 1500)]
    public void ApprovingAPackByMouseAddsItsAmountOnceAndASecondClickBuysNothingMore(int item, int gems, int stars)
    {
        using var world = Shop();
        var product = ShopPanelOf(world).items[item];
        world.Tap(product.GameObject);
        world.Tap(product.GameObject);
        // Two taps and a direct OnTouchIn, which bypasses the pointer, must still open a single
        // sheet.
        product.OnTouchIn();
        world.Host.Step();
        Assert.Equal(1, world.Count<SandboxSheet>());

        world.TapButton("ApproveButton");
        world.Seconds(SandboxStore.ConfirmSeconds + 0.1f);
        // What was bought is shown; the player closes that before buying on.
        UIController.Dialog.listDialogShowing.Single().GetComponent<GotRewardDialog>()!.CloseButton_OnClick();
        world.Seconds(1f);
        // A second purchase is opened and declined, so the totals below show one credit only;
        // crediting the first row twice would give 120 gems.
        world.Tap(product.GameObject);
        world.Seconds(0.2f);
        world.TapButton("DeclineButton");
        world.Host.Step();
        Assert.Equal((gems, stars), (Master.Stats!.Gem, Master.Stats!.Star));
        Assert.Equal(("Transaction Canceled", PelakoMaster.CanceledMessage), world.Alert());
    }

    [Fact]
    public void ADeclinedPackAddsNothingAndTheAlertSaysSo()
    {
        using var world = Shop();
        world.Tap(ShopPanelOf(world).items[1].GameObject);
        world.TapButton("DeclineButton");
        world.Host.Step();
        Assert.Equal(("Transaction Canceled", PelakoMaster.CanceledMessage), world.Alert());
        Assert.Equal(0, Master.Stats!.Gem);
        // Tapping the alert's own button dismisses it, after which Alert gives null.
        world.TapButton("Button");
        Assert.Null(world.Alert());
    }

    [Fact]
    public void TheRemoveAdsOfferIsBoughtOnceAndThenSaysTheAdvertsAreGone()
    {
        using var world = Shop();
        var offer = ShopPanelOf(world).removeAds!;
        Assert.True(offer.button.IsEnabled);
        world.Tap(offer.GameObject);
        world.TapButton("ApproveButton");
        world.Seconds(SandboxStore.ConfirmSeconds + 0.1f);
        // The purchase is recorded as a 1 in the settings and leaves the gem balance alone.
        Assert.Equal(1, Settings.GetInt(PelakoKeys.RemovedAds));
        Assert.Equal("Adverts removed", offer.caption.Text);
        Assert.False(offer.button.IsEnabled);
        Assert.Equal(0, Master.Stats!.Gem);
    }
}
