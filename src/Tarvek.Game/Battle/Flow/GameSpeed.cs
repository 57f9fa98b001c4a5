using Tarvek.Engine;

namespace Tarvek.Game.Battle.Flow;

/// <summary>
/// The battle's speed switch, normal or double. The choice holds for the rest of the run, through pauses, dialogs
/// and later battles; only a battle plays at it, and the engine runs the doubled frames exactly as normal ones, so a
/// battle ends the same at either speed.
/// </summary>
public static class GameSpeed
{
    public const int Normal = 1, Double = 2;

    public static int chosen { get => Tarvek.Game.Core.GameServices.Current.Own<Choice>().chosen; set => Tarvek.Game.Core.GameServices.Current.Own<Choice>().chosen = value; }

    /// <summary>The speed the player picked in the running world.</summary>
    private sealed class Choice
    {
        public int chosen = Normal;
    }

    public static bool IsDouble => chosen == Double;

    /// <summary>Switches the speed of the battle being played.</summary>
    public static void Toggle()
    {
        chosen = IsDouble ? Normal : Double;
        Time.gameSpeed = chosen;
    }

    public static void EnterBattle() => Time.gameSpeed = chosen;

    public static void LeaveBattle() => Time.gameSpeed = Normal;
}
