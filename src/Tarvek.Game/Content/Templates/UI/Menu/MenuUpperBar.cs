using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>
/// The bar across the top of the menu: the back button and the open panel's title on the left; stars, gems (with
/// the way to the shop), energy with its refill countdown and the button that buys energy on the right, laid out
/// after each other as their figures grow.
/// </summary>
public static class MenuUpperBar
{
    private const float BarY = 318f;
    private const int BarWidth = 1256, BarHeight = 68;
    private const float BalancesLeft = -90f;
    private const float BalanceGap = 36f;
    /// <summary>Room for the widest countdown, "99:59".</summary>
    private const float CountdownWidth = 72f;

    public static void Build(GameObject root, UIControllerMenu menu)
    {
        var bar = Ui.Object(root, "UpperBar", new Vector2(0f, BarY));
        Ui.Image(bar, "BarBackground", Resources.Load<Sprite>(ArtPaths.Panel(BarWidth, BarHeight)), Vector2.Zero,
            new Vector2(BarWidth, BarHeight), depth: 1);

        var back = ScreenParts.SymbolButton(bar, UIControllerMenu.BackButtonName, "Blue", "Back", new Vector2(-596f, 0f), 56, null);
        back.OnClick.Add(() => menu.OpenPanel_OnClick(back.GameObject));
        menu.titlePanel = ScreenParts.Text(bar, "TitleUpperBar", "", new Vector2(-340f, 2f), 40f, ScreenParts.TitleColor);

        var balances = new BarRow(BalancesLeft);
        menu.starLabel = Balance(bar, "Star", ArtPaths.StarIcon, balances, 0f);
        menu.gemLabel = Balance(bar, "Gem", ArtPaths.GemIcon, balances, BalanceGap);
        var toShop = ScreenParts.SymbolButton(bar, "GoToShopButton", "Orange", "Plus", Vector2.Zero, 44, menu.GoToShopButton_OnClick);
        balances.Add((Widget)toShop.Target!, 10f);
        menu.energyLabel = Balance(bar, "Energy", ArtPaths.EnergyIcon, balances, BalanceGap);
        menu.timeCountdownEnergyLabel = LeftText(bar, "TimeCountdownEnergy", 20f, new Color(0.7f, 0.95f, 0.6f, 1f));
        var plusEnergy = ScreenParts.SymbolButton(bar, "PlusEnergyButton", "Green", "Plus", Vector2.Zero, 52,
            menu.FillFullEnergyButton_OnClick);
        menu.plusEnergyButton = plusEnergy.GameObject;
        balances.Add(menu.timeCountdownEnergyLabel, 14f, CountdownWidth).Add((Widget)plusEnergy.Target!, 12f);
        menu.balances = balances;
    }

    /// <summary>An icon with its value to the right of it; the value grows rightwards as it gains digits.</summary>
    private static Label Balance(GameObject bar, string name, string iconPath, BarRow row, float gapBefore)
    {
        var icon = ScreenParts.Icon(bar, name + "Icon", iconPath, Vector2.Zero, 40f);
        var label = LeftText(bar, name + "Label", 30f, Color.White);
        row.Add(icon, gapBefore).Add(label, 8f);
        return label;
    }

    private static Label LeftText(GameObject bar, string name, float size, Color color) =>
        ScreenParts.Text(bar, name, "", new Vector2(0f, 2f), size, color).WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
}
