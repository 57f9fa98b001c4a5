using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>
/// The bar across the top of the start screen: stars, gems and energy with its refill countdown and the button that
/// buys energy on the left, laid out after each other as their figures grow, a line for short notices in the middle, the sound and music switches on the right.
/// </summary>
public static class TemporaryMenuUpperBar
{
    private const float BarY = 318f;
    private const int BarWidth = 1256, BarHeight = 68;
    private const float BalancesLeft = -612f;
    private const float BalanceGap = 36f;
    /// <summary>Room for the widest countdown, "99:59".</summary>
    private const float CountdownWidth = 72f;

    public static void Build(GameObject root, TemporaryMenuController menu)
    {
        var bar = Ui.Object(root, "UpperBar", new Vector2(0f, BarY));
        Ui.Image(bar, "BarBackground", Resources.Load<Sprite>(ArtPaths.Panel(BarWidth, BarHeight)), Vector2.Zero,
            new Vector2(BarWidth, BarHeight), depth: 1);

        var balances = new BarRow(BalancesLeft);
        menu.starLabel = Balance(bar, "Star", ArtPaths.StarIcon, balances, 0f);
        menu.gemLabel = Balance(bar, "Gem", ArtPaths.GemIcon, balances, BalanceGap);
        menu.energyLabel = Balance(bar, "Energy", ArtPaths.EnergyIcon, balances, BalanceGap);
        menu.timeCountdownEnergyLabel = LeftText(bar, "TimeCountdownEnergy", 20f, new Color(0.7f, 0.95f, 0.6f, 1f));
        menu.plusEnergyButton = ScreenParts.SymbolButton(bar, "PlusEnergyButton", "Green", "Plus", Vector2.Zero, 52,
            menu.FillFullEnergyButton_OnClick);
        balances.Add(menu.timeCountdownEnergyLabel, 14f, CountdownWidth).Add((Widget)menu.plusEnergyButton.Target!, 12f);
        menu.balances = balances;

        menu.noticeLabel = ScreenParts.Text(bar, "Notice", "", new Vector2(262f, 0f), 30f, ScreenParts.TitleColor);
        menu.noticeLabel.GameObject.SetActive(false);

        menu.soundTexture = AudioSwitch(bar, TemporaryMenuController.SoundButtonName, "SoundOn", 520f, menu);
        menu.musicTexture = AudioSwitch(bar, TemporaryMenuController.MusicButtonName, "MusicOn", 592f, menu);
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

    /// <summary>A switch named after its channel; its symbol is swapped between the channel's on and off looks.</summary>
    private static UITexture AudioSwitch(GameObject bar, string name, string symbol, float x, TemporaryMenuController menu)
    {
        var button = ScreenParts.SymbolButton(bar, name, "Grey", symbol, new Vector2(x, 0f), 56, null);
        button.OnClick.Add(() => menu.ToggleAudioSettingButton_OnClick(button.GameObject));
        return Master.GetChildByName(button.GameObject, "Icon")!.GetComponent<UITexture>()!;
    }
}
