using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.Battle.Flow;

/// <summary>
/// Dresses the open ground between and around the lanes with grass, stones and fences once the level has laid its
/// lanes out, so a battle of one lane is not a bare field. Nothing is put on a lane's track, where its soldiers stand
/// or its enemies walk, nor on the card bar; the same level is always dressed the same way.
/// </summary>
public sealed class StageDressing : Component
{
    /// <summary>The open ground in the battlefield's design pixels: right of the town, below the hills, above the cards.</summary>
    public static readonly RectF Field = new(-500f, -230f, 1110f, 400f);
    /// <summary>How far above and below a lane's line its soldiers, track and enemies reach.</summary>
    public const float LaneAbove = 75f, LaneBelow = 60f;
    private const int Pieces = 12, Tries = 80;
    private const float Apart = 90f;
    public const int SortingOrder = -3500;

    /// <summary>The pieces in turn: grass most, then stones, a fence now and then.</summary>
    private static readonly string[] kinds = { "Grass", "Stones", "Grass", "Fence" };
    private readonly List<Vector2> placed = new();
    private bool dressed;

    protected override void Update()
    {
        if (dressed || Master.Lane is not { } lanes || lanes.positionOfLane.Count == 0) return;
        dressed = true;
        Enabled = false;
        var laneYs = lanes.positionOfLane.Values.Select(lane => lane.Position.Y * 100f).ToArray();
        int level = Master.LevelData!.currentLevel, band = BackgroundController.StageOf(level);
        var random = new Random(level * 7919);
        for (int i = 0; i < Tries && placed.Count < Pieces; i++)
        {
            var spot = new Vector2(Field.X + (float)random.NextDouble() * Field.Width, Field.Y + (float)random.NextDouble() * Field.Height);
            if (!IsOpen(spot, laneYs)) continue;
            placed.Add(spot);
            string kind = kinds[placed.Count % kinds.Length];
            Ui.Object(GameObject, kind, spot).AddComponent(new SpriteRenderer
            {
                Sprite = Resources.Load<Sprite>(ArtPaths.StageDressing(kind, band)),
                SortingOrder = SortingOrder,
            });
        }
    }

    /// <summary>Clear of every lane's reach and of the pieces already placed.</summary>
    public bool IsOpen(Vector2 spot, float[] laneYs)
    {
        foreach (float y in laneYs)
            if (spot.Y < y + LaneAbove && spot.Y > y - LaneBelow) return false;
        foreach (var other in placed)
            if (Vector2.Distance(other, spot) < Apart) return false;
        return true;
    }

    public IReadOnlyList<Vector2> Placed => placed;
}
