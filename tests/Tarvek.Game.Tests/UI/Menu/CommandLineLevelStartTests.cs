/*
 * Launches the menu with a requested level and checks the three outcomes: the battle starts, the
 * menu stays with a reason, or an energy refill is offered. MenuWorld.Launching makes the request,
 * and the tests then let time pass and read the active scene or dialog.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

public class CommandLineLevelStartTests
{

    [Fact]
    public void AnOpenLevelStartsFromTheMenuThroughTheDoorsOnce()
    {
        using var world = MenuWorld.Launching(2, lastLevel: 1);
        // The request is already used up, so a later return to the menu does not start the level
        // again.
        Assert.Null(GameSetup.MenuLaunchLevel);
        Assert.NotNull(GameObject.Find("Transition"));
        world.Seconds(2f);
        Assert.Equal(PlayScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(2, Master.LevelData!.currentLevel);
    }

    [Theory]
    [InlineData(5, "Level 5 is not open yet: win level 2 first.")]
    [InlineData(41, "There is no level 41; levels run from 1 to 40.")]
    public void ALevelThatIsShutStaysShutAndTheReasonIsGiven(int level, string reason)
    {
        using var world = MenuWorld.Launching(level, lastLevel: 1);
        world.Seconds(2f);
        Assert.Equal(MenuScene.Name, SceneManager.ActiveSceneName);
        // With level 1 cleared, level 2 is the furthest open one: 5 is refused for progress, 41
        // for lying past the last level.
        Assert.Equal(reason, CommandLineLevelStart.WhyNot(level));
    }

    [Fact]
    public void WithoutEnergyTheRefillIsOfferedForThatLevel()
    {
        using var world = MenuWorld.Launching(1, lastLevel: 0, energy: 0);
        world.Seconds(1f);
        var refill = world.Dialog<FillEnergyDialog>();
        Assert.NotNull(refill);
        // The refill carries the level along, so the dialog knows where the player was heading.
        Assert.Equal(new[] { BattleDialogs.GoToLevelArgument, "1" }, refill!.agruments);
    }
}
