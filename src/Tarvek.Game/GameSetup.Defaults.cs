using System.Runtime.CompilerServices;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game;

/// <summary>
/// What a lower folder's way in answers with before anything else is put there, when only an upper folder has it:
/// installed as the game's code loads, so every world, whatever made it (the program, a test, a tool), starts with
/// the same answers.
/// </summary>
public static partial class GameSetup
{
#pragma warning disable CA2255 // The game's own code, not a library's: these answers hold before any world exists.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void InstallDefaults() => BattleScreens.Installed = static () => new GameplayScreens();
}
