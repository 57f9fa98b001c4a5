using System.Globalization;
using System.Text;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;

namespace Tarvek.Tools.LevelDesigner;

/// <summary>
/// A one-line-per-level view of the curve: battlefield, allowance, waves, enemies, the total enemy health the
/// level throws at the player once the per-level growth is applied, and the battle gold it offers (starting gold
/// plus the average coins of every kill, before the slow trickle over time).
/// </summary>
internal static class Summary
{
    public static string Table(LevelDataController.LevelDataCollection collection, EnemyDataController enemies)
    {
        var text = new StringBuilder();
        text.AppendLine("| Level | Lanes x positions | Lost units allowed | Starting gold | Waves | Enemies | New enemy | Enemy health | Gold from start and kills |");
        text.AppendLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var level in collection.ListLevelData)
        {
            int count = 0;
            float health = 0f, gold = level.InitialGold;
            foreach (var wave in level.ListWaves)
                foreach (var sequence in wave.ListSequences)
                    foreach (var enemy in sequence.ListEnemyAtSequence)
                    {
                        var scaled = enemies.UpgradeEnemy(enemy.EnemyID, level.LevelIndex - 1);
                        count++;
                        health += scaled.Health;
                        gold += AverageCoins(scaled.CoinDrop) * StatsController.GoldPerCoin;
                    }
            var introduced = Roster.IntroducedAt(level.LevelIndex)?.Name
                             ?? (LevelCurve.IsBossLevel(level.LevelIndex) ? "Warlord (boss)" : "");
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {level.LevelIndex} | {level.NumberOfLanes} x {level.NumberOfPositionsCanBuildUnitInLane} | {level.NumberOfUnitsAllowedDead} | {level.InitialGold} | {level.ListWaves.Count} | {count} | {introduced} | {health:0} | {gold:0} |"));
        }
        return text.ToString();
    }

    private static float AverageCoins(string coinDrop)
    {
        var pieces = coinDrop.Split(',');
        float sum = 0f;
        foreach (var piece in pieces) sum += int.Parse(piece, CultureInfo.InvariantCulture);
        return sum / pieces.Length;
    }
}
