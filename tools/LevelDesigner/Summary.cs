using System.Globalization;
using System.Text;
using Tarvek.Game;

namespace Tarvek.Tools.LevelDesigner;

/// <summary>
/// A one-line-per-level view of the curve: battlefield, allowance, gold, waves, enemies, and the total enemy
/// health the level throws at the player once the 5 percent per level growth is applied.
/// </summary>
internal static class Summary
{
    public static string Table(LevelDataController.LevelDataCollection collection)
    {
        var text = new StringBuilder();
        text.AppendLine("| Level | Lanes x positions | Lost units allowed | Gold | Waves | Enemies | New enemy | Enemy health (scaled) |");
        text.AppendLine("|---|---|---|---|---|---|---|---|");
        foreach (var level in collection.ListLevelData)
        {
            int enemies = 0;
            float health = 0f;
            float growth = MathF.Pow(1.05f, level.LevelIndex - 1);
            foreach (var wave in level.ListWaves)
                foreach (var sequence in wave.ListSequences)
                    foreach (var enemy in sequence.ListEnemyAtSequence)
                    {
                        enemies++;
                        health += Roster.Get(enemy.EnemyID).BaseHealth * growth;
                    }
            var introduced = Roster.IntroducedAt(level.LevelIndex)?.Name
                             ?? (LevelCurve.IsBossLevel(level.LevelIndex) ? "Warlord (boss)" : "");
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {level.LevelIndex} | {level.NumberOfLanes} x {level.NumberOfPositionsCanBuildUnitInLane} | {level.NumberOfUnitsAllowedDead} | {level.InitialGold} | {level.ListWaves.Count} | {enemies} | {introduced} | {health:0} |"));
        }
        return text.ToString();
    }
}
