using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game;

/// <summary>
/// The bar across the top of the start screen: stars, gems and energy with its refill countdown and the button that
/// buys energy on the left, a line for short notices in the middle, the sound and music switches on the right.
/// </summary>
public static class TemporaryMenuUpperBar
{
    private const float BarY = 318f;
    private const int BarWidth = 1256, BarHeight = 68;

    public static void Build(GameObject root, TemporaryMenuController menu)
    {
        var bar = Ui.Object(root, "UpperBar", new Vector2(0f, BarY));
        Ui.Image(bar, "BarBackground", Resources.Load<Sprite>(ArtPaths.Panel(BarWidth, BarHeight)), Vector2.Zero,
            new Vector2(BarWidth, BarHeight), depth: 1);

        menu.starLabel = Balance(bar, "Star", ArtPaths.StarIcon, -596f);
        menu.gemLabel = Balance(bar, "Gem", ArtPaths.GemIcon, -424f);
        menu.energyLabel = Balance(bar, "Energy", ArtPaths.EnergyIcon, -252f);
        menu.timeCountdownEnergyLabel = LeftText(bar, "TimeCountdownEnergy", -96f, 20f, new Color(0.7f, 0.95f, 0.6f, 1f));
        menu.plusEnergyButton = ScreenParts.SymbolButton(bar, "PlusEnergyButton", "Green", "Plus", new Vector2(8f, 0f), 52,
            menu.FillFullEnergyButton_OnClick);

        menu.noticeLabel = ScreenParts.Text(bar, "Notice", "", new Vector2(262f, 0f), 30f, ScreenParts.TitleColor);
        menu.noticeLabel.GameObject.SetActive(false);

        menu.soundTexture = AudioSwitch(bar, TemporaryMenuController.SoundButtonName, "SoundOn", 520f, menu);
        menu.musicTexture = AudioSwitch(bar, TemporaryMenuController.MusicButtonName, "MusicOn", 592f, menu);
    }

    /// <summary>An icon with its value to the right of it; the value grows rightwards as it gains digits.</summary>
    private static Label Balance(GameObject bar, string name, string iconPath, float x)
    {
        ScreenParts.Icon(bar, name + "Icon", iconPath, new Vector2(x, 0f), 40f);
        return LeftText(bar, name + "Label", x + 28f, 30f, Color.White);
    }

    private static Label LeftText(GameObject bar, string name, float x, float size, Color color) =>
        ScreenParts.Text(bar, name, "", new Vector2(x, 2f), size, color).WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);

    /// <summary>A switch named after its channel; its symbol is swapped between the channel's on and off looks.</summary>
    private static UITexture AudioSwitch(GameObject bar, string name, string symbol, float x, TemporaryMenuController menu)
    {
        var button = ScreenParts.SymbolButton(bar, name, "Grey", symbol, new Vector2(x, 0f), 56, null);
        button.OnClick.Add(() => menu.ToggleAudioSettingButton_OnClick(button.GameObject));
        return Master.GetChildByName(button.GameObject, "Icon")!.GetComponent<UITexture>()!;
    }
}
