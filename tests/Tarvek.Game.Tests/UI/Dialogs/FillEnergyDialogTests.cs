/*
 * Covers the energy refill dialog: its price, what follows a refill, and where the player ends up
 * after closing it or running short of gems. Battle builds a world with a chosen progress and
 * energy, and Open shows the dialog and waits out its entrance. The string arguments name the
 * action to take after a refill, such as ReplayScene, or GoToLevel with a level number. Starting a
 * battle spends one energy point, so a world made with energy 1 has none left once the battle
 * runs. The panel the menu opens on and the installed menu are static and are restored in Dispose.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Dialogs;

public class FillEnergyDialogTests : IDisposable
{
    /// <summary>
    /// Captured when the test instance is created, before a test can swap in its own menu, so that
    /// Dispose can put it back.
    /// </summary>
    private readonly IMenuPanels installedMenu = MenuPanels.Current;

    /// <summary>
    /// With lastLevel 10 the catalog gets 11 levels; with 0 it gets the minimum of 3.
    /// </summary>
    private static ScreensWorld Battle(int lastLevel = 0, int energy = 5)
    {
        // The catalog holds every level the player has completed: a stored mark past it would be read as its end.
        var world = new ScreensWorld(Level(gold: 100, levelCount: Math.Max(3, lastLevel + 1), waves: new[] { new Group(60f, ("T1", 1)) }), lastLevel,
            energy: energy);
        world.Seconds(2f);
        return world;
    }

    /// <summary>
    /// Waits 0.55 s for a 0.5 s entrance, so the returned dialog is ready for taps. This also holds
    /// for callers that froze the game first.
    /// </summary>
    private static FillEnergyDialog Open(ScreensWorld world, string[]? arguments)
    {
        Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.FillEnergyDialog, 0.5f, arguments);
        world.Seconds(0.55f);
        return world.Dialog<FillEnergyDialog>()!;
    }

    public void Dispose()
    {
        Master.defaultPanelMenu = 0;
        MenuPanels.Current = installedMenu;
    }

    /// <summary>
    /// Three missing points at 10 gems cost 30, and five at 14 cost 70. Having exactly the price is
    /// enough, while one gem less changes neither energy nor gems and leads to the menu with the
    /// shop panel preselected.
    /// </summary>
    [Theory]
    // The price is 10 gems a missing point with no level cleared, 14 from level 10 on; full energy costs nothing.
    [InlineData(0, 2, 30, 30, true)]
    [InlineData(0, 2, 100, 30, true)]
    [InlineData(0, 2, 29, 30, false)]
    [InlineData(10, 0, 70, 70, true)]
    [InlineData(10, 0, 69, 70, false)]
    [InlineData(0, 5, 0, 0, true)]
    public void UsingGemsRefillsForThePriceOnceOrWithTooFewGemsSendsTheBattleToTheShop(int lastLevel, int energy, int gems,
        int price, bool refills)
    {
        using var world = Battle(lastLevel);
        var stats = Master.Stats!;
        // Set after the battle has started, so the point spent on starting it doesn't shift the
        // missing energy.
        stats.Energy = energy;
        stats.Gem = gems;
        var battle = world.Gameplay;
        var dialog = Open(world, null);
        Assert.Equal(price, dialog.gemRequire);
        Assert.Equal(5 - energy, dialog.energyNeedToFill);
        Assert.Equal(price.ToString(), dialog.gemLabel.Text);

        dialog.UseGemButton_OnClick();
        // A second tap must not pay again: with 100 gems and a price of 30, 70 must remain.
        dialog.UseGemButton_OnClick();
        world.Seconds(0.5f);
        Assert.Empty(ScreensWorld.Showing);
        if (refills)
        {
            Assert.Equal(5, stats.Energy);
            Assert.Equal(gems - price, stats.Gem);
            world.Seconds(1.5f);
            Assert.Same(battle, Master.Gameplay);
        }
        else
        {
            Assert.Equal(energy, stats.Energy);
            Assert.Equal(gems, stats.Gem);
            Assert.Equal(FillEnergyDialog.ShopPanel, Master.defaultPanelMenu);
            world.Seconds(1.5f);
            Assert.Equal("Menu", SceneManager.ActiveSceneName);
        }
    }

    /// <summary>
    /// The refill brings energy from 0 to 5, and a replay or a level start then spends one, leaving
    /// 4. An unknown or absent action keeps the same battle object, still frozen, with all 5
    /// points.
    /// </summary>
    [Theory]
    [InlineData("ReplayScene", null, 1, 4)]
    [InlineData("GoToLevel", "3", 3, 4)]
    [InlineData("SomethingElse", null, 1, 5)]
    [InlineData(null, null, 1, 5)]
    public void AfterARefillTheDialogReplaysStartsTheAskedLevelOrStaysPut(string? first, string? second, int level, int energyAfter)
    {
        using var world = Battle(energy: 1);
        Master.Stats!.Gem = 500;
        // Opened from the pause or level-complete dialog, the battle behind it is frozen.
        Time.timeScale = 0f;
        var battle = world.Gameplay;
        string[]? arguments = first == null ? null : second == null ? new[] { first } : new[] { first, second };
        Open(world, arguments).UseGemButton_OnClick();
        world.Seconds(2f);

        bool reloads = first is "ReplayScene" or "GoToLevel";
        Assert.Equal(PlayScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(reloads, !ReferenceEquals(battle, Master.Gameplay));
        Assert.Equal(reloads ? 1f : 0f, Time.timeScale);
        Assert.Equal(level, Master.LevelData!.currentLevel);
        Assert.Equal(energyAfter, Master.Stats!.Energy);
    }

    /// <summary>
    /// The number is missing, not numeric, empty or beyond the three-level catalog. In each case
    /// the dialog closes and the menu loads, with the current level still 1.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("two")]
    [InlineData("")]
    [InlineData("9")]
    public void AGoToLevelWithoutAPlayableLevelNumberClosesAndLeavesTheBattle(string? level)
    {
        using var world = Battle(energy: 1);
        Master.Stats!.Gem = 500;
        Time.timeScale = 0f;
        string[] arguments = level == null ? new[] { "GoToLevel" } : new[] { "GoToLevel", level };
        Open(world, arguments).UseGemButton_OnClick();
        world.Seconds(2f);

        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.Equal(1, Master.LevelData!.currentLevel);
    }

    /// <summary>
    /// Follows the whole path from the pause dialog. The single energy point went on starting the
    /// battle, so Replay opens the refill with ReplayScene as its argument instead of reloading.
    /// Filling five points at 10 gems takes 500 gems down to 450, and the replay leaves 4 energy.
    /// </summary>
    [Fact]
    public void AReplayWithoutEnergyOffersTheRefillAndTheRefillReplays()
    {
        using var world = Battle(energy: 1);
        Master.Stats!.Gem = 500;
        var battle = world.Gameplay;
        world.Hud.PauseButton_OnClick();
        world.Seconds(0.5f);
        world.Dialog<PauseGameDialog>()!.ReplayButton_OnClick();
        world.Seconds(1f);

        var refill = world.Dialog<FillEnergyDialog>()!;
        Assert.Equal(new[] { "ReplayScene" }, refill.agruments);
        Assert.Same(battle, Master.Gameplay);
        refill.UseGemButton_OnClick();
        world.Seconds(2f);
        Assert.NotSame(battle, Master.Gameplay);
        Assert.Equal(4, Master.Stats!.Energy);
        Assert.Equal(450, Master.Stats!.Gem);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void ClosingLeavesABattleForTheMenuButInTheMenuOnlyCloses()
    {
        using var world = Battle(energy: 1);
        Time.timeScale = 0f;
        Open(world, new[] { "ReplayScene" }).CloseButton_OnClick();
        world.Seconds(2f);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, Master.defaultPanelMenu);

        // The same Master.UI object after the second close shows that the menu scene was not
        // loaded again.
        var menu = Master.UI;
        Open(world, null).CloseButton_OnClick();
        world.Seconds(2f);
        Assert.Empty(ScreensWorld.Showing);
        Assert.Same(menu, Master.UI);
    }

    /// <summary>
    /// With the menu already loaded, the shop is opened on it directly and defaultPanelMenu stays
    /// 0. The GoToLevel request is dropped, since no energy was bought.
    /// </summary>
    [Fact]
    public void TooFewGemsInTheMenuOpenTheShopPanelWithItsTransition()
    {
        using var world = Battle();
        world.Gameplay.GoToMenu();
        world.Seconds(2f);
        var menu = new ShopCountingMenu { IsMenuLoaded = true };
        MenuPanels.Current = menu;
        Master.Stats!.Energy = 0;
        Master.Stats!.Gem = 0;

        Open(world, new[] { "GoToLevel", "2" }).UseGemButton_OnClick();
        world.Seconds(2f);
        Assert.Equal(new[] { (4, "", true) }, menu.opened);
        Assert.Equal(0, Master.defaultPanelMenu);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.Equal(0, Master.Stats!.Energy);
    }

    /// <summary>
    /// The price is 30 for three missing points, so 29 gems leave a shortfall of 1 and 30 leave
    /// none.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void ShortOfGemsTheRefillIsGreyedTheShortfallNamedAndTheShopOffered(int gems, bool affordable)
    {
        using var world = Battle();
        Master.Stats!.Energy = 2;
        Master.Stats!.Gem = gems;
        var dialog = Open(world, null);

        Assert.Equal(affordable, dialog.useGemButton.IsEnabled);
        Assert.Equal(!affordable, dialog.shopButton.ActiveSelf);
        Assert.Equal(!affordable, dialog.gemBalanceLabel.Text.Contains("1 more needed"));
        if (affordable) return;

        // A tap on the greyed button reaches nothing; the shop button leaves the battle for the menu's shop.
        var refillOnScreen = Master.UI!.camera!.WorldToScreen(new System.Numerics.Vector2(
            dialog.useGemButton.Transform.Position.X, dialog.useGemButton.Transform.Position.Y));
        world.Host.Click(refillOnScreen);
        Assert.Single(ScreensWorld.Showing);
        Assert.Equal(2, Master.Stats!.Energy);

        dialog.ShopButton_OnClick();
        dialog.ShopButton_OnClick();
        world.Seconds(0.5f);
        Assert.Equal(FillEnergyDialog.ShopPanel, Master.defaultPanelMenu);
        world.Seconds(1.5f);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.Equal(gems, Master.Stats!.Gem);
    }

    /// <summary>
    /// Escape takes the route of the close button: the pending replay is not run, no energy is
    /// spent, and the battle gives way to the menu.
    /// </summary>
    [Fact]
    public void EscClosesTheDialogOnTopLikeItsCloseButton()
    {
        using var world = Battle(energy: 1);
        Time.timeScale = 0f;
        int energy = Master.Stats!.Energy;
        Open(world, new[] { "ReplayScene" });
        world.Host.KeyPress(Key.Escape);
        world.Seconds(2f);
        Assert.Empty(ScreensWorld.Showing);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.Equal(energy, Master.Stats!.Energy);
    }

    /// <summary>
    /// Records the arguments of each OpenPanel call, so a test can check both that the shop opened
    /// once and how.
    /// </summary>
    private sealed class ShopCountingMenu : IMenuPanels
    {
        public readonly List<(int, string, bool)> opened = new();
        public bool IsMenuLoaded { get; init; }
        public void OpenPanel(int index, string titlePanelStr, bool isTransition) => opened.Add((index, titlePanelStr, isTransition));
    }
}
