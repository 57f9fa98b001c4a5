using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;

namespace Tarvek.Game;

/// <summary>What the program was asked to open with, for the game to act on (kept per world in <see cref="WorldLaunch"/>).</summary>
public static partial class GameSetup
{
    public const string DefaultStartScene = SplashScene.Name;

    /// <summary>The scene a normal start opens: the splash, or the first scene there is while it is missing.</summary>
    public static string? StartScene
    {
        get
        {
            if (SceneManager.IsRegistered(DefaultStartScene)) return DefaultStartScene;
            var names = SceneManager.RegisteredNames();
            return names.Length > 0 ? names[0] : null;
        }
    }

    /// <summary>A level number given on the command line with the battle scene (<c>--scene Play --level N</c>).</summary>
    public static int? LaunchLevel { get => WorldLaunch.Current.Level; set => WorldLaunch.Current.Level = value; }

    /// <summary>
    /// A level number given on the command line without the battle scene: the menu opens and starts it through the
    /// doors, as a tap on its button would, when it is open to the player.
    /// </summary>
    public static int? MenuLaunchLevel { get => WorldLaunch.Current.MenuLevel; set => WorldLaunch.Current.MenuLevel = value; }

    /// <summary>The scenes a player meets, in the order of a normal start.</summary>
    public static readonly string[] PlayerScenes = { SplashScene.Name, FirstMenuScene.Name, MenuScene.Name, PlayScene.Name };

    /// <summary>Pages for developers only: the scene showcase and the art galleries.</summary>
    public static readonly string[] DeveloperScenes =
        { ShowcaseScene.Name, Content.Art.Gallery.ArtGalleryScenes.Characters, Content.Art.Gallery.ArtGalleryScenes.Interface };
}
