namespace Tarvek.Game.Core;

/// <summary>
/// The names the game's scenes are registered under, for every folder that loads one; Content builds each scene
/// under its name here.
/// </summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string FirstMenu = "FirstMenu";
    public const string Menu = "Menu";
    public const string Play = "Play";
}
