using Tarvek.Game;
using Tarvek.Game.Content.Scenes;

namespace Tarvek;

/// <summary>
/// Where a start with <c>--level N</c> goes: with the battle scene, straight into that battle; otherwise into the
/// menu, which starts the level through the doors as a tap on its button would (and says why when it cannot).
/// </summary>
internal static class LevelLaunch
{
    /// <summary>The scene to open, or a problem with the command line.</summary>
    public static (string? Scene, string? Problem) Choose(LaunchOptions options)
    {
        if (options.Level is not int level) return (options.Scene ?? GameSetup.StartScene, null);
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
}
