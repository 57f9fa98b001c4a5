using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// What a player sees of the battlefield at a glance, lane by lane: how much enemy health is coming and how close it
/// is, how much firepower already stands there, and which build positions are still free.
/// </summary>
public sealed class LaneSurvey
{
    /// <summary>Seconds of fire a lane's soldiers are trusted to deliver against what walks in.</summary>
    private const float FireSeconds = 12f;

    private readonly List<GameObject>[] freePositions = new List<GameObject>[LaneCapacity];
    private readonly List<(GameObject position, int lane)> allPositions = new();
    private const int LaneCapacity = 16;

    public int LaneCount { get; private set; }
    /// <summary>Lanes without a single soldier.</summary>
    public int EmptyLanes { get; private set; }
    /// <summary>Enemy health on the lane, counted half as it enters and up to one and a half times near the left edge.</summary>
    public readonly float[] Threat = new float[LaneCapacity];
    /// <summary>The damage the lane's soldiers deal in <see cref="FireSeconds"/>.</summary>
    public readonly float[] Firepower = new float[LaneCapacity];
    /// <summary>How far the lane's nearest fighting enemy has walked: 0 at the right edge, 1 at the left.</summary>
    public readonly float[] Nearest = new float[LaneCapacity];
    /// <summary>Seconds until the lane's first enemy would walk off the left edge if nothing stopped it.</summary>
    public readonly float[] EscapeSeconds = new float[LaneCapacity];
    public readonly int[] Units = new int[LaneCapacity];
    public readonly int[] Enemies = new int[LaneCapacity];

    public LaneSurvey()
    {
        for (int i = 0; i < freePositions.Length; i++) freePositions[i] = new List<GameObject>();
    }

    /// <summary>Free positions of a lane, leftmost first (the longest time to shoot before enemies arrive).</summary>
    public List<GameObject> FreePositions(int lane) => freePositions[lane];

    public void Read()
    {
        var lanes = Master.Lane!;
        LaneCount = Math.Min(Master.Level!.currentLevelData.NumberOfLanes, LaneCapacity - 1);
        if (allPositions.Count == 0) IndexPositions(lanes);
        for (int lane = 1; lane <= LaneCount; lane++)
        {
            Threat[lane] = Firepower[lane] = Nearest[lane] = 0f;
            EscapeSeconds[lane] = float.MaxValue;
            Units[lane] = Enemies[lane] = 0;
            freePositions[lane].Clear();
            var characters = lanes.GetCharactersInLane(lane);
            for (int i = 0; i < characters.Count; i++)
            {
                var character = characters[i];
                if (!character.IsAlive()) continue;
                if (character.Tag == "Enemy")
                {
                    var enemy = character.GetComponent<EnemyController>();
                    if (!IsFighting(enemy)) continue;
                    Enemies[lane]++;
                    float closeness = Closeness(character);
                    Nearest[lane] = Math.Max(Nearest[lane], closeness);
                    Threat[lane] += enemy!.status.CurrentHealth * (0.5f + closeness);
                    EscapeSeconds[lane] = Math.Min(EscapeSeconds[lane], SecondsToEscape(enemy));
                }
                else if (character.Tag == "Unit")
                {
                    Units[lane]++;
                    Firepower[lane] += UnitFirepower(character);
                }
            }
        }
        EmptyLanes = 0;
        for (int lane = 1; lane <= LaneCount; lane++)
            if (Units[lane] == 0) EmptyLanes++;
        for (int i = 0; i < allPositions.Count; i++)
        {
            var (position, lane) = allPositions[i];
            if (lane <= LaneCount && !lanes.listUnitAtPosition[position].IsAlive()) freePositions[lane].Add(position);
        }
    }

    /// <summary>How much more firepower the lane wants: positive when what walks in outweighs what stands there.</summary>
    public float Need(int lane) => Threat[lane] - Firepower[lane];

    private void IndexPositions(LaneController lanes)
    {
        foreach (var position in lanes.listUnitAtPosition.Keys)
        {
            var laneName = position.Transform.Parent!.GameObject.Name;
            int lane = int.Parse(laneName.AsSpan(laneName.IndexOf('_') + 1), System.Globalization.CultureInfo.InvariantCulture);
            allPositions.Add((position, lane));
        }
        allPositions.Sort(static (a, b) => a.position.Transform.Position.X.CompareTo(b.position.Transform.Position.X));
    }

    /// <summary>An enemy still fighting: alive, not dying.</summary>
    public static bool IsFighting(EnemyController? enemy) =>
        enemy != null && enemy.IsAlive() && !enemy.stopAllAction && enemy.status.CurrentHealth > 0f;

    /// <summary>Enemies walk 0.006 world units a second per point of move speed.</summary>
    private const float WalkUnitsPerSpeedPoint = 0.006f;

    private static float SecondsToEscape(EnemyController enemy)
    {
        float left = Master.Gameplay!.outOfScreenPos[0].Position.X;
        float speed = Math.Max(enemy.data.MoveSpeed * WalkUnitsPerSpeedPoint, 1e-3f);
        return Math.Max(0f, enemy.Transform.Position.X - left) / speed;
    }

    /// <summary>0 where enemies walk in on the right, 1 at the left edge where they escape.</summary>
    public static float Closeness(GameObject enemy)
    {
        var gameplay = Master.Gameplay!;
        float left = gameplay.outOfScreenPos[0].Position.X, right = gameplay.outOfScreenPos[2].Position.X;
        return Math.Clamp((right - enemy.Transform.Position.X) / (right - left), 0f, 1f);
    }

    private static float UnitFirepower(GameObject unit)
    {
        var controller = unit.GetComponent<UnitController>();
        if (controller?.data == null || controller.action.Dead) return 0f;
        var units = Master.UnitData!;
        float secondsPerShot = Math.Max(units.minTimeToShoot, units.maxTimeToShoot - controller.data.AttackSpeed * 0.1f) * 0.8f;
        return controller.data.Damage / secondsPerShot * FireSeconds;
    }
}
