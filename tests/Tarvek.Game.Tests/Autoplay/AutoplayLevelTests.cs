using System.Text.Json;
using Tarvek.Game.Autoplay;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.Autoplay;

public class AutoplayLevelTests
{
    [Fact]
    public void TheBotWinsTheFirstLevelWithThreeStars()
    {
        using var world = new AutoplayWorld();
        var result = AutoplayMatch.Play(world.Host, 1, PlayerUpgrades.None);
        Assert.True(result.Victory, result.ToJson());
        Assert.Equal(3, result.Stars);
        Assert.Equal(0, result.Escaped);
        // The battle really ran: five walkers take far longer than the title and the end check.
        Assert.True(result.GameSeconds > 20, result.ToJson());
        // The level-complete dialog recorded the win for the player.
        Assert.Equal(1, Master.LevelData!.lastLevel);
        // A fresh player is led through the first battle; the bot placed the soldier its lesson asked for.
        Assert.True(Master.Tutorial!.IsTutorialDone(TutorialController.TutorialsIndex.BuildUnitInGameplay));
        Assert.True(Master.Tutorial!.IsTutorialDone(TutorialController.TutorialsIndex.ReloadUnit));
        Assert.False(Master.Tutorial!.isDoingTutorial);
    }

    [Fact]
    public void TheOutcomeIsOneJsonLineWithEveryField()
    {
        var line = new AutoplayResult(4, false, 0, 3, 1, 57, 81.25, 0.5).ToJson();
        Assert.DoesNotContain('\n', line);
        var json = JsonDocument.Parse(line).RootElement;
        Assert.Equal(4, json.GetProperty("level").GetInt32());
        Assert.Equal("defeat", json.GetProperty("result").GetString());
        Assert.Equal(0, json.GetProperty("stars").GetInt32());
        Assert.Equal(3, json.GetProperty("units_lost").GetInt32());
        Assert.Equal(1, json.GetProperty("escaped").GetInt32());
        Assert.Equal(57, json.GetProperty("gold").GetInt32());
        Assert.Equal(81.25, json.GetProperty("game_seconds").GetDouble());
        Assert.Equal(0.5, json.GetProperty("wall_seconds").GetDouble());
    }
}
