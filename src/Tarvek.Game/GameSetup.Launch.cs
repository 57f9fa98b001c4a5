using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>What the program was asked to open with, for the game to act on.</summary>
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

    /// <summary>A level number given on the command line (<c>--level N</c>); null for a normal start.</summary>
    public static int? LaunchLevel { get; set; }
}
