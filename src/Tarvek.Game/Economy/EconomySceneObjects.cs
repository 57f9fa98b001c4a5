using Tarvek.Engine;

namespace Tarvek.Game.Economy;

/// <summary>The player's stats, carried by every scene; each scene's copy registers again and picks up the stored values.</summary>
public static class EconomySceneObjects
{
    public static void Build() => new GameObject("StatsController").AddComponent<StatsController>();
}
