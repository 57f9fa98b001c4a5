using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// Sells a full energy bar for gems at the price of the moment it opened. Without enough gems the refill is greyed
/// out, the dialog says how many gems are missing and offers the shop; after a refill it can go on with what the
/// player wanted: replay the battle or start a level. Esc closes it like its Close button.
/// </summary>
public sealed class FillEnergyDialog : OneWayOutDialog
{
    public const int ShopPanel = 4;
    private const float TransitionSeconds = 0.6f;
    private const float DoorsShutSeconds = 0.2f;

    public int gemRequire;
    public int energyNeedToFill;
    public Label gemLabel = null!;
    public Label energyLabel = null!;
    public Label gemBalanceLabel = null!;
    public Button useGemButton = null!;
    public GameObject shopButton = null!;
    public string[]? agruments;
    private static readonly Color shortfallColor = new(1f, 0.45f, 0.4f, 1f);

    public override void AssignObjects()
    {
        gemLabel = Named("GemValue").GetComponent<Label>()!;
        energyLabel = Named("EnergyValue").GetComponent<Label>()!;
        gemBalanceLabel = Named("GemBalance").GetComponent<Label>()!;
        useGemButton = Named("UseGemButton").GetComponent<Button>()!;
        shopButton = Named("ShopButton");
    }

    private GameObject Named(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"The energy dialog has no \"{name}\".");

    /// <summary>Fixes the price for the points missing now; energy that refills while the dialog is open changes nothing.</summary>
    public override void OnOpen(string[]? agruments = null, Action? onCloseComplete = null)
    {
        this.agruments = agruments;
        var stats = Master.Stats!;
        energyNeedToFill = stats.MaxEnergy - stats.Energy;
        gemRequire = energyNeedToFill * stats.GemPerEnergy;
        gemLabel.Text = gemRequire.ToString(CultureInfo.InvariantCulture);
        energyLabel.Text = "+" + energyNeedToFill.ToString(CultureInfo.InvariantCulture);
        string balance = "You have " + stats.Gem.ToString(CultureInfo.InvariantCulture) + " gems";
        bool isShort = stats.Gem < gemRequire;
        gemBalanceLabel.Text = isShort
            ? balance + ": " + (gemRequire - stats.Gem).ToString(CultureInfo.InvariantCulture) + " more needed"
            : balance;
        gemBalanceLabel.Color = isShort ? shortfallColor : Color.White;
        useGemButton.SetUsable(!isShort);
        shopButton.SetActive(isShort);
        shopButton.Transform.Parent!.GameObject.GetComponent<GridLayout>()?.Reposition();
    }

    public override void OnBackKey() => CloseButton_OnClick();

    /// <summary>The way out when the gems fall short: the shop, in the menu or after leaving the battle.</summary>
    public override void OnMainKey() => UseGemButton_OnClick();

    public void ShopButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close(GoToShop);
    }

    /// <summary>
    /// Pays and refills, or with too few gems (strictly fewer than the price) goes to the shop. Only the first tap
    /// counts, so a quick second tap cannot charge twice.
    /// </summary>
    public void UseGemButton_OnClick()
    {
        if (!BeginLeaving()) return;
        var stats = Master.Stats!;
        if (stats.Gem < gemRequire)
        {
            Master.PlaySoundButtonClick();
            Close(GoToShop);
            return;
        }
        Master.Audio?.PlaySound("snd_buy", -1f);
        stats.Energy = stats.MaxEnergy;
        stats.Gem = stats.Gem - gemRequire;
        Close(ContinueAfterRefill);
    }

    /// <summary>In a battle, leaving the dialog leaves the battle too (it was opened because a replay had no energy).</summary>
    public void CloseButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close(LeaveBattle);
    }

    private static void LeaveBattle()
    {
        if (Master.Gameplay.IsAlive()) Master.Gameplay!.GoToMenu();
    }

    /// <summary>The level to start after a refill; a missing, malformed or unknown number is logged and starts nothing.</summary>
    private bool TryLevelArgument(out int level)
    {
        string? text = agruments!.Length > 1 ? agruments[1] : null;
        int total = Master.LevelData.IsAlive() ? Master.LevelData!.totalLevel : 0;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out level) && level >= 1 && level <= total)
            return true;
        Log.Error($"The energy dialog was asked to start level '{text ?? "(none)"}', which is not a level from 1 to {total}; it only closes.");
        return false;
    }

    /// <summary>The menu switches to its shop; a battle goes back to the menu, which then opens on the shop.</summary>
    private static void GoToShop()
    {
        if (MenuPanels.Current.IsMenuLoaded)
        {
            MenuPanels.Current.OpenPanel(ShopPanel, "", true);
            return;
        }
        if (!Master.Gameplay.IsAlive()) return;
        Master.defaultPanelMenu = ShopPanel;
        Master.Gameplay!.GoToMenu();
    }

    private void ContinueAfterRefill()
    {
        if (agruments == null || agruments.Length == 0) return;
        switch (agruments[0])
        {
            case BattleDialogs.ReplaySceneArgument:
                Doors(() =>
                {
                    Time.timeScale = 1f;
                    SceneManager.LoadScene(SceneManager.ActiveSceneName);
                });
                break;
            case BattleDialogs.GoToLevelArgument:
                if (!TryLevelArgument(out int level))
                {
                    LeaveBattle();
                    return;
                }
                Doors(() =>
                {
                    Time.timeScale = 1f;
                    Master.LevelData!.currentLevel = level;
                    SceneManager.LoadScene(SceneNames.Play);
                });
                break;
        }
    }

    private static void Doors(Action onHalfComplete) => Master.UI!.Transition(onHalfComplete, null, TransitionSeconds, DoorsShutSeconds);
}
