namespace Tarvek.Game;

public sealed partial class Master
{
    /// <summary>The scene's player stats (per scene: the first one created takes the slot).</summary>
    public static StatsController? Stats;
}
