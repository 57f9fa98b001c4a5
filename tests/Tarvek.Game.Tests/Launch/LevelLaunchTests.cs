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

    [Theory]
    [InlineData(null, 41)]
    [InlineData(null, 999)]
    [InlineData("Menu", 41)]
    [InlineData("Play", 999)]
    public void ALevelTheCatalogDoesNotHoldIsAWrongCommandLine(string? scene, int level)
    {
        GameSetup.Initialize();
        int levels = Game.Autoplay.AutoplayMatch.LevelCount();
        var (chosen, problem) = LevelLaunch.Choose(new LaunchOptions { Scene = scene, Level = level });
        Assert.Null(chosen);
        Assert.Equal($"There is no level {level}; levels run from 1 to {levels}.", problem);
        Assert.Null(GameSetup.LaunchLevel);
        Assert.Null(GameSetup.MenuLaunchLevel);
    }

    [Theory]
    [InlineData("--level", "41")]
    [InlineData("--level", "999")]
    [InlineData("--scene", "Play", "--level", "999")]
    public void TheGameRefusesALevelOutsideTheCatalogAsAUsageError(params string[] level)
    {
        var folder = Directory.CreateTempSubdirectory("tarvek-level-").FullName;
        try
        {
            Assert.Equal(Program.ExitUsage, Program.Main([.. level, "--headless", "--frames", "1", "--data-dir", folder]));
            Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
        }
        finally { Directory.Delete(folder, recursive: true); }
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
