/*
 * Poses one screen per test case and asks TextFit whether a showing label leaves its button or
 * dialog frame. Each test builds a world, opens the screen, lets time pass so that it settles, and
 * then calls AssertNoOverflow. TextFit reads the current runtime and the static list of showing
 * dialogs, not an argument, so the check must come before the world is disposed. A screen that
 * failed to open could pass with nothing to measure, which is why the poses go through the game's
 * own buttons and dialogs.
 */
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Tests.UI.Framework;
using Tarvek.Game.Tests.UI.Menu;
using Tarvek.Game.Tests.UI.Panels;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Layout;

/// <summary>
/// No text runs out of its button or its dialog, on every screen the gallery poses: the title and its leave
/// question, the publisher's panels and alerts over it, the home map, the menu's unlock, reward and enemy dialogs,
/// the five menu panels, the battle and each of its dialogs.
/// </summary>
public class TextOverflowRulesTests
{
    /// <summary>
    /// Reports all faults of a screen in one failure; the screen name serves only the message.
    /// </summary>
    private static void AssertNoOverflow(string screen)
    {
        var faults = TextFit.Overflows();
        Assert.True(faults.Count == 0, screen + ":\n" + string.Join("\n", faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTitleScreenAndItsLeaveQuestion(bool leaving)
    {
        using var world = new TitleWorld();
        world.Seconds(1f);
        // The leave question is opened through the title's own exit button, after the first second
        // has let the title settle.
        if (leaving) world.Tap(world.Named(UIControllerFirstMenu.ExitButtonName));
        world.Seconds(1f);
        AssertNoOverflow(leaving ? "exit" : "title");
    }

    [Theory]
    [MemberData(nameof(ModalKeysTests.Pieces), MemberType = typeof(ModalKeysTests))]
    public void EachPublisherPanelAndAlertOverTheTitle(string piece)
    {
        using var world = ModalKeysTests.Title(new ModalKeysTests.Answers());
        // The piece names come from ModalKeysTests, so a piece added to its list is measured here
        // as well.
        ModalKeysTests.Open(piece, new ModalKeysTests.Answers(), world.Host.Settings);
        world.Seconds(1f);
        AssertNoOverflow(piece);
    }

    [Fact]
    public void TheHomeMap()
    {
        using var world = new MenuWorld(lastLevel: 14);
        world.Seconds(2f);
        AssertNoOverflow("home");
    }

    [Theory]
    [InlineData(UIController.Dialog.ListDialogs.NewUnitUnlockDialog)]
    [InlineData(UIController.Dialog.ListDialogs.EnemyInfoDialog)]
    [InlineData(UIController.Dialog.ListDialogs.FreeRewardDialog)]
    public void EachUnlockRewardAndEnemyDialogOfTheMenu(string dialog)
    {
        using var world = new MenuWorld(lastLevel: 3, energy: 4);
        world.Seconds(0.2f);
        // The argument's form depends on the dialog: a unit ID followed by a dash, a bare enemy
        // ID, or nothing for the reward.
        string[]? arguments = dialog switch
        {
            UIController.Dialog.ListDialogs.NewUnitUnlockDialog => new[] { "T1-" },
            UIController.Dialog.ListDialogs.EnemyInfoDialog => new[] { Master.EnemyData!.listEnemyData[0].EnemyID },
            _ => null,
        };
        Master.UI!.ShowDialog(dialog, 0.2f, arguments);
        world.Seconds(1f);
        // With no dialog open the frame check has nothing to measure and would pass, so an open
        // one is required first.
        Assert.NotEmpty(UIController.Dialog.listDialogShowing);
        AssertNoOverflow(dialog);
    }

    [Theory]
    [InlineData(MenuPanelContent.Units)]
    [InlineData(MenuPanelContent.Skills)]
    [InlineData(MenuPanelContent.Quests)]
    [InlineData(MenuPanelContent.Shop)]
    [InlineData(MenuPanelContent.Library)]
    public void EachMenuPanelForAPlayerWellOnTheWay(int panel)
    {
        // Large balances and twenty cleared levels put long numbers and many opened entries into
        // the panels, where text is likeliest to run out.
        using var world = new PanelWorld(panel, lastLevel: 20, stars: 2400, gems: 180);
        world.Host.Step();
        AssertNoOverflow("panel " + panel);
    }

    [Theory]
    [InlineData("hud")]
    [InlineData(UIController.Dialog.ListDialogs.PauseGame)]
    [InlineData(UIController.Dialog.ListDialogs.FillEnergyDialog)]
    [InlineData(UIController.Dialog.ListDialogs.GotRewardDialog)]
    [InlineData(UIController.Dialog.ListDialogs.RatingDialog)]
    [InlineData(UIController.Dialog.ListDialogs.ExitGameDialog)]
    [InlineData("settings")]
    [InlineData("victory")]
    [InlineData("defeat")]
    [InlineData(UIController.Dialog.ListDialogs.EnemyInfoDialog)]
    public void TheBattleAndEachOfItsDialogs(string screen)
    {
        // One level is already cleared, so a victory shows its buttons without unlock
        // announcements over them.
        using var world = new ScreensWorld(Level(gold: 100, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) }), lastLevel: 1);
        world.Seconds(2f);
        switch (screen)
        {
            case "hud": break;
            case "settings":
                // Settings are reached through the pause dialog, which must be open before its
                // button can be called; hence the half second between.
                world.Hud.PauseButton_OnClick();
                world.Seconds(0.5f);
                world.Dialog<PauseGameDialog>()!.SettingsButton_OnClick();
                break;
            case "victory": world.FinishBattle(unitsDead: 0); break;
            case "defeat": world.FinishBattle(unitsDead: 3); break;
            case UIController.Dialog.ListDialogs.EnemyInfoDialog:
                // The enemy is set first, because the button opens the information for the enemy
                // being announced.
                world.Hud.SetNewEnemy("04");
                world.Hud.NewEnemyButton_OnClick();
                break;
            // The remaining names are dialog names and share one pair of arguments, which gives
            // the reward dialog numbers to print.
            default: Master.UI!.ShowDialog(screen, 0.2f, new[] { "60", "150" }); break;
        }
        // One wait serves all cases and is long enough for the result dialogs, which take longer
        // to build up than the others.
        world.Seconds(3f);
        AssertNoOverflow(screen);
    }
}
