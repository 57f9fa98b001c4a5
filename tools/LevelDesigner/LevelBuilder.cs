/*
 * Builds the record of one level from the numbers in LevelCurve and the kinds in Roster. Build
 * shares the level's budget out over the waves, PickKinds spends each share on weighted draws, and
 * Group cuts the resulting list into timed groups spread over the lanes. One seeded Random, one
 * lane pointer and the list of kinds already picked run through all the waves. The order of the
 * random calls is therefore part of the result: adding or moving one can change whatever is drawn
 * after it.
 */
using Tarvek.Game.Data.Levels;

namespace Tarvek.Tools.LevelDesigner;

/// <summary>Turns the curve and the roster into level records, deterministically for each level number.</summary>
internal static class LevelBuilder
{
    private const float FirstGroupDelay = 3f;
    private const float NextWaveDelay = 4f;
    private const float HeavyEnemyExtraGap = 1.5f;

    public static LevelDataController.LevelData Build(int level)
    {
        var random = new Random(level * 7919);
        var record = new LevelDataController.LevelData
        {
            LevelIndex = level,
            NumberOfLanes = LevelCurve.Lanes(level),
            NumberOfPositionsCanBuildUnitInLane = LevelCurve.Positions(level),
            NumberOfUnitsAllowedDead = LevelCurve.UnitsAllowedDead(level),
            InitialGold = LevelCurve.InitialGold(level),
        };
        int waves = LevelCurve.Waves(level);
        float weightSum = 0f;
        // The sum makes the shares add up to the full budget: level 1 has weights 1 and 1.35, so
        // its budget of 5 splits into about 2.13 and 2.87.
        for (int w = 0; w < waves; w++) weightSum += LevelCurve.WaveWeight(w);
        int lanePointer = random.Next(record.NumberOfLanes);
        var levelPicked = new List<EnemyKind>();
        for (int w = 0; w < waves; w++)
        {
            float budget = LevelCurve.Budget(level) * LevelCurve.WaveWeight(w) / weightSum;
            var kinds = PickKinds(level, w, waves, budget, levelPicked, random);
            // Added only after the wave is picked, so Weight can sum both lists without counting
            // an enemy twice.
            levelPicked.AddRange(kinds);
            record.ListWaves.Add(Group(level, w, kinds, record.NumberOfLanes, ref lanePointer, random));
        }
        return record;
    }

    private static List<EnemyKind> PickKinds(int level, int waveIndex, int waves, float budget, List<EnemyKind> levelPicked,
        Random random)
    {
        var picked = new List<EnemyKind>();
        var introduced = Roster.IntroducedAt(level);
        // A new kind walks in alone at the head of the second wave, so the player meets it before the crowd does.
        if (introduced != null && waveIndex == 1)
        {
            picked.Add(introduced);
            budget -= introduced.Cost;
        }
        bool bossWave = LevelCurve.IsBossLevel(level) && waveIndex == waves - 1;
        // The boss is paid for first and its escort gets the rest: on level 10 the last wave's
        // share is about 10.4, which leaves 2.4.
        if (bossWave) budget -= Roster.Get(Roster.BossID).Cost;

        // The last pick may cost more than is left, while a remainder of 0.5 or less is dropped.
        // Every kind costs at least 1, so the loop ends.
        while (budget > 0.5f)
        {
            var kind = Draw(level, waveIndex, introduced, picked, levelPicked, random);
            picked.Add(kind);
            budget -= kind.Cost;
        }
        // The Warlord closes the boss wave, after its escort.
        if (bossWave) picked.Add(Roster.Get(Roster.BossID));
        return picked;
    }

    private static EnemyKind Draw(int level, int waveIndex, EnemyKind? introduced, List<EnemyKind> picked,
        List<EnemyKind> levelPicked, Random random)
    {
        float total = 0f;
        foreach (var kind in Roster.Kinds) total += Weight(kind, level, waveIndex, introduced, picked, levelPicked);
        // The roll walks through the weights in roster order. On level 4 Shambler weighs 9.4 and
        // Runner 6: a roll of 10 is still 0.6 after Shambler and falls below zero at Runner.
        float roll = (float)random.NextDouble() * total;
        foreach (var kind in Roster.Kinds)
        {
            roll -= Weight(kind, level, waveIndex, introduced, picked, levelPicked);
            // The strict comparison keeps a kind of weight 0 from being chosen, even on a roll of
            // exactly 0.
            if (roll < 0f) return kind;
        }
        // Reached when float rounding leaves the roll at zero or above; the first kind has no cap,
        // so it always fits.
        return Roster.Kinds[0];
    }

    private static float Weight(EnemyKind kind, int level, int waveIndex, EnemyKind? introduced, List<EnemyKind> picked,
        List<EnemyKind> levelPicked)
    {
        if (picked.Count(k => k == kind) >= kind.MaxPerWave) return 0f;
        if (picked.Count(k => k == kind) + levelPicked.Count(k => k == kind) >= kind.MaxPerLevel) return 0f;
        float weight = kind.WeightAt(level);
        // The new kind stays out of the first wave and is common after its entrance.
        if (kind == introduced) return waveIndex == 0 ? 0f : weight * 2f;
        return weight;
    }

    private static LevelDataController.Waves Group(int level, int waveIndex, List<EnemyKind> kinds, int lanes,
        ref int lanePointer, Random random)
    {
        var wave = new LevelDataController.Waves();
        int maxGroup = LevelCurve.GroupSize(level);
        float gap = LevelCurve.Gap(level);
        int next = 0;
        bool afterHeavy = false;
        while (next < kinds.Count)
        {
            // The introduced kind and the Warlord always come alone.
            int size = IsSolo(kinds[next], level) ? 1 : Math.Min(random.Next(1, maxGroup + 1), kinds.Count - next);
            // Cuts the group before a solo kind, which then opens the next one: a size of 3 with
            // the solo kind at offset 2 becomes 2.
            for (int i = 1; i < size; i++)
                if (IsSolo(kinds[next + i], level)) { size = i; break; }

            // Each delay stands alone and is not a running sum. On level 11 the gap of 5.8 varies
            // from 4.9 to 6.7, and 1.5 is added right after a group with a heavy enemy.
            float delay = wave.ListSequences.Count == 0
                ? (waveIndex == 0 ? FirstGroupDelay : NextWaveDelay)
                : Jitter(gap, random) + (afterHeavy ? HeavyEnemyExtraGap : 0f);
            var sequence = new LevelDataController.Sequences { Time = delay };
            afterHeavy = false;
            // GroupSize never exceeds the number of lanes, so a free lane is always left and the
            // search below ends.
            var usedLanes = new HashSet<int>();
            for (int i = 0; i < size; i++)
            {
                // Enemies entering together take different lanes; the pointer sweeps on so every lane sees traffic.
                while (usedLanes.Contains(lanePointer)) lanePointer = (lanePointer + 1) % lanes;
                usedLanes.Add(lanePointer);
                var kind = kinds[next + i];
                sequence.ListEnemyAtSequence.Add(new LevelDataController.EnemyAtSequence { EnemyID = kind.ID, Lane = lanePointer + 1 });
                // Moves on by one lane or two. With two lanes a step of two would come back to the
                // same lane, so nothing is drawn there.
                lanePointer = (lanePointer + 1 + (lanes > 2 ? random.Next(2) : 0)) % lanes;
                afterHeavy |= kind.Cost >= 4f;
            }
            wave.ListSequences.Add(sequence);
            next += size;
        }
        return wave;
    }

    /// <summary>
    /// Holds for every enemy of the introduced kind on that level, not just for its entrance.
    /// </summary>
    private static bool IsSolo(EnemyKind kind, int level) => kind.ID == Roster.BossID || kind == Roster.IntroducedAt(level);

    // Delays vary a little so a wave does not tick like a metronome; rounded to tenths to keep the file readable.
    private static float Jitter(float gap, Random random) =>
        MathF.Round(gap * (0.85f + 0.3f * (float)random.NextDouble()) * 10f) / 10f;
}
