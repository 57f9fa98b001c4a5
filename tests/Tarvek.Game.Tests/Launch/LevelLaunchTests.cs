using Tarvek.Engine;

namespace Tarvek.Game.Tests.Launch;

public class LevelLaunchTests : IDisposable
{
    // The launch options are the world's: the choice is made for this one.
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(null, "Menu", null, 4)]
    [InlineData("Menu", "Menu", null, 4)]
    [InlineData("Play", "Play", 4, null)]
    public void ALevelGoesThroughTheMenuUnlessTheBattleSceneIsNamed(string? scene, string opened, int? battleLevel, int? menuLevel)
    {
        var (chosen, problem) = LevelLaunch.Choose(new LaunchOptions { Scene = scene, Level = 4 });
        Assert.Null(problem);
        Assert.Equal(opened, chosen);
        Assert.Equal(battleLevel, GameSetup.LaunchLevel);
        Assert.Equal(menuLevel, GameSetup.MenuLaunchLevel);
    }

    [Fact]
    public void ALevelWithASceneThatHasNoLevelsIsAWrongCommandLine()
    {
        var (chosen, problem) = LevelLaunch.Choose(new LaunchOptions { Scene = "Showcase", Level = 4 });
        Assert.Null(chosen);
        Assert.Contains("Showcase", problem);
        Assert.Null(GameSetup.MenuLaunchLevel);
    }

    [Fact]
    public void ThePlayerAndDeveloperScenesAreRegisteredApartAndTheHelpListsBoth()
    {
        GameSetup.Initialize();
        Assert.Empty(GameSetup.PlayerScenes.Intersect(GameSetup.DeveloperScenes));
        Assert.All(GameSetup.PlayerScenes.Concat(GameSetup.DeveloperScenes), name => Assert.True(SceneManager.IsRegistered(name), name));
        Assert.Contains("Player scenes: " + string.Join(", ", GameSetup.PlayerScenes), HelpText.Usage);
        Assert.Contains("Developer scenes: " + string.Join(", ", GameSetup.DeveloperScenes), HelpText.Usage);
    }
}
