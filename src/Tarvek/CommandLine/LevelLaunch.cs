using Tarvek.Game;
using Tarvek.Game.Content.Scenes;

namespace Tarvek;

/// <summary>
/// Where a start with <c>--level N</c> goes: with the battle scene, straight into that battle; otherwise into the
/// menu, which starts the level through the doors as a tap on its button would (and says why when it cannot).
/// </summary>
internal static class LevelLaunch
{
    /// <summary>The scene to open, or a problem with the command line: a level the catalog does not hold is one.</summary>
    /// <remarks>A catalog that cannot be read is told about once the log is open, so no level is refused for it here.</remarks>
    public static (string? Scene, string? Problem) Choose(LaunchOptions options) =>
        Choose(options, options.Level == null || GameSetup.CatalogProblem() != null ? int.MaxValue : Game.Autoplay.AutoplayMatch.LevelCount());

    public static (string? Scene, string? Problem) Choose(LaunchOptions options, int levelCount)
    {
        if (options.Level is not int level) return (options.Scene ?? GameSetup.StartScene, null);
        if (level > levelCount) return (null, NoSuchLevel(level, levelCount));
        if (options.Scene == PlayScene.Name)
        {
            GameSetup.LaunchLevel = level;
            return (options.Scene, null);
        }
        if (options.Scene != null && options.Scene != MenuScene.Name)
            return (null, $"--level starts a level from the menu or, with --scene {PlayScene.Name}, opens its battle; " +
                $"the scene '{options.Scene}' has no levels.");
        GameSetup.MenuLaunchLevel = level;
        return (MenuScene.Name, null);
    }

    public static string NoSuchLevel(int level, int levelCount) => $"There is no level {level}; levels run from 1 to {levelCount}.";
}
