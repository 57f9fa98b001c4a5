/*
 * Walks through several scenes in one go to check that they hand over correctly: splash, title,
 * menu, battle and back, and from a battle straight to the shop. TitleWorld starts the chosen
 * scene and drives the host, while the tests read what was loaded through SceneManager and Master.
 * The menu is made anew at each load, so Master.UIMenu and the level buttons must be fetched again
 * after a scene change.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

/// <summary>The whole road of a level as a new player walks it, every step by the pointer where the player sees it.</summary>
public class RoadTests : IDisposable
{
    /// <summary>
    /// xUnit calls this after each test. The panel request is static, so one left behind by a
    /// failed test would open the wrong panel in a later menu.
    /// </summary>
    public void Dispose() => Master.defaultPanelMenu = 0;

    /// <summary>
    /// The camera is a parameter because the map and the dialogs are drawn by different ones, and
    /// the wrong one would give another point on the screen.
    /// </summary>
    private static void Tap(TitleWorld world, GameObject target, Camera camera)
    {
        var at = target.Transform.Position;
        world.Host.Click(camera.WorldToScreen(new Vector2(at.X, at.Y)));
    }

    private static LevelButton LevelOnMap(int n)
    {
        var home = Master.UIMenu!.panels[MenuPanelContent.Home].GetComponent<HomePanelController>()!;
        var slot = Master.GetChildByName(home.levelButtons, n.ToString())!.Transform;
        // The last child is the button from the latest opening; earlier children of the slot may
        // be left from a previous one.
        return slot.GetChild(slot.ChildCount - 1).GameObject.GetComponent<LevelButton>()!;
    }

    [Fact]
    public void ANewPlayerGoesFromTheSplashToLevelOneAndComesBackToAMapWithItStarredAndLevelTwoOpen()
    {
        using var world = new TitleWorld(SplashScene.Name);
        // A little more than the intro time, so the change to the title has happened.
        world.Seconds(SplashScene.IntroSeconds + 0.1f);
        Assert.Equal(FirstMenuScene.Name, SceneManager.ActiveSceneName);

        world.Tap(world.Named(UIControllerFirstMenu.PlayButtonName));
        world.Seconds(2f);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        var menu = Master.UIMenu!;
        Assert.Equal(MenuPanelContent.Home, menu.currentPanel);
        Assert.True(LevelOnMap(1).isActive);
        Assert.False(LevelOnMap(2).isActive);

        Tap(world, LevelOnMap(1).GameObject, menu.camera!);
        world.Seconds(2f);
        Assert.Equal(PlayScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(1, Master.LevelData!.currentLevel);
        // The battle is ready some time after its scene is loaded, so this waits for the start
        // flag, for 10 seconds at most.
        Assert.True(world.Host.StepUntil(() => Master.isGameStart, 10f));

        var result = world.Screens.FinishBattle(unitsDead: 0);
        Assert.True(result.isVictory);
        var menuButton = Master.GetChildByName(result.GameObject, "MenuButton")!;
        Assert.True(world.Host.StepUntil(() =>
        {
            // Whatever the win announces is acknowledged on the way.
            var top = ScreensWorld.Showing[^1];
            // An unlock dialog may lie over the result and would take the tap. The condition
            // closes it when it is on top and holds once the menu button is active and the result
            // is the topmost dialog.
            if (top.GetComponent<NewUnlockDialog>() is { } unlock) unlock.CloseButton_OnClick();
            return menuButton.ActiveInHierarchy && ScreensWorld.Showing[^1] == result.GameObject;
        }, 20f));
        world.Seconds(0.5f);
        Tap(world, menuButton, UIController.Dialog.camera!);
        world.Seconds(3f);

        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(MenuPanelContent.Home, Master.UIMenu!.currentPanel);
        Assert.Equal(1, Master.LevelData!.lastLevel);
        Assert.True(LevelOnMap(2).isActive);
        Assert.True(LevelOnMap(2).GameObject.ActiveInHierarchy);
        Assert.False(LevelOnMap(3).GameObject.ActiveInHierarchy);
        int stars = world.Host.Settings.GetInt(LevelDataController.StarAtLevelKeyPrefix + 1, 0);
        Assert.InRange(stars, 1, 3);
        // The number of stars depends on the battle, so the map is compared with what was stored
        // and not with a fixed number.
        Assert.Same(Resources.Load<Sprite>(ArtPaths.LevelStars(stars)), LevelOnMap(1).starTexture.Sprite);
    }

    [Fact]
    public void TooFewGemsForARefillInBattleLeadStraightToTheShopOfTheMenuAndTheNextMenuStartsHome()
    {
        using var world = new TitleWorld(PlayScene.Name);
        Assert.True(world.Host.StepUntil(() => Master.isGameStart, 10f));
        Master.Stats!.Energy = 0;
        Master.Stats!.Gem = 0;
        // A replay needs energy, so with none left it brings up the refill dialog. With no gems to
        // pay for that, the gem button leads out of the battle to the shop.
        Master.Gameplay!.ReplayGame();
        world.Seconds(0.6f);
        world.Screens.Dialog<FillEnergyDialog>()!.UseGemButton_OnClick();
        world.Seconds(3f);

        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(MenuPanelContent.Shop, Master.UIMenu!.currentPanel);
        Assert.Equal(MenuPanelContent.Shop, Array.FindIndex(Master.UIMenu!.panels, p => p.ActiveSelf));

        // Going back to the title and in again starts a new menu, which must open Home because the
        // shop request was used up by the first.
        Master.UIMenu!.GoToFirstMenu();
        world.Seconds(2f);
        world.Title.Button_OnClick(world.Named(UIControllerFirstMenu.PlayButtonName));
        world.Seconds(2f);
        Assert.Equal(MenuPanelContent.Home, Master.UIMenu!.currentPanel);
    }
}
