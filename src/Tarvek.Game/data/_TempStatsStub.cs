using Tarvek.Engine;

namespace Tarvek.Game;

// Stand-in until the player stats land; only the two currencies the upgrade purchases spend.
public sealed partial class Master { public static StatsController? Stats; }
public class StatsController : Component
{
    public int Gem { get; set; }
    public int Star { get; set; }
}
