/*
 * Registers the shop panel's builder with the menu, along with the product template. When run, the
 * builder lays out an empty grid and one offer button, then attaches a controller that holds the
 * same offer object the button calls.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Shop;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>Fills the menu's shop panel: the product grid, three items a row, and the remove-adverts offer below it.</summary>
public static class ShopPanelBuilder
{
    private static readonly Vector2 cell = new(400f, 235f);

    public static void Register()
    {
        ProductTemplate.Register();
        MenuPanelContent.Register(MenuPanelContent.Shop, Build);
    }

    public static void Build(GameObject panel)
    {
        var grid = Ui.Grid(panel, "Products", new Vector2(0f, 40f), cell, 3);
        grid.Centered = true;

        // Created before its button because the button needs OnClick as its handler; the button
        // and caption references are filled in afterwards, before the component is attached.
        var offer = new RemoveAdsButton();
        var button = Ui.Button(panel, "RemoveAdsButton", Resources.Load<Sprite>(ArtPaths.Button("Orange", 360, 50)),
            new Vector2(0f, -240f), new Vector2(360f, 50f), offer.OnClick, depth: 1);
        offer.button = button;
        offer.caption = ScreenParts.Text(button.GameObject, "Caption", "", Vector2.Zero, 20f, Color.White, depth: 2);
        button.GameObject.AddComponent(offer);

        panel.AddComponent(new ShopPanelController { removeAds = offer });
    }
}
