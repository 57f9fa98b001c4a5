using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Lanes;

/// <summary>
/// The battlefield's geometry and occupancy: a stack of lanes numbered from 1, a row of build positions on each,
/// which unit stands where, and the characters (units and enemies) walking or standing on every lane.
/// </summary>
public sealed class LaneController : Component
{
    public const string LaneTemplatePath = "UnitPosition/Lane";
    public const string PositionTemplatePath = "UnitPosition/Position";
    public const string PositionTag = "UnitPosition";

    private static readonly Color highlighted = new(0, 1, 1, 1);
    private static readonly Color normal = new(1, 1, 1, 1);

    /// <summary>Parent of the lane objects; its grid layout stacks them.</summary>
    public GameObject? unitsPositionRoot;
    /// <summary>How far apart the first and last lane may lie; a level with many lanes packs them closer than the grid's cells.</summary>
    public float maxLaneSpan = float.PositiveInfinity;
    public readonly Dictionary<int, Transform> positionOfLane = new();
    public readonly Dictionary<int, List<GameObject>> listLanes = new();
    public readonly Dictionary<GameObject, GameObject?> listUnitAtPosition = new();

    // Positions in the order they were built, with the icon each one tints, so per-frame walks need no lookups.
    private readonly List<GameObject> positions = new();
    private readonly List<SpriteRenderer?> positionIcons = new();

    /// <summary>Every build position, in the order they were built (lane by lane, left to right).</summary>
    public IReadOnlyList<GameObject> Positions => positions;

    protected override void Awake() => Master.RegisterPerScene(this);

    /// <summary>Builds <paramref name="maxLane"/> lanes of <paramref name="maxPositionInLane"/> hidden build positions.</summary>
    public void SetLane(int maxLane, int maxPositionInLane)
    {
        var laneTemplate = Master.GetTemplate(LaneTemplatePath)!;
        var positionTemplate = Master.GetTemplate(PositionTemplatePath)!;
        var root = unitsPositionRoot!;
        FitLanesInSpan(root, maxLane);
        for (int lane = 1; lane <= maxLane; lane++)
        {
            listLanes[lane] = new List<GameObject>();
            var laneObject = TemplateSpawn.AddChild(laneTemplate, root);
            laneObject.Name = "Lane_" + lane;
            Reposition(root);
            positionOfLane[lane] = laneObject.Transform;

            int first = positions.Count;
            for (int i = 1; i <= maxPositionInLane; i++)
            {
                var position = TemplateSpawn.AddChild(positionTemplate, laneObject);
                listUnitAtPosition[position] = null;
                positions.Add(position);
                positionIcons.Add(Master.GetChildByName(position, "Icon")?.GetComponent<SpriteRenderer>());
            }
            Reposition(laneObject);
            for (int i = first; i < positions.Count; i++) positions[i].SetActive(false);
        }
    }

    private void FitLanesInSpan(GameObject root, int maxLane)
    {
        var grid = root.GetComponent<GridLayout>();
        if (grid == null || maxLane < 2) return;
        float spacing = MathF.Min(grid.CellSize.Y, maxLaneSpan / (maxLane - 1));
        grid.CellSize = new System.Numerics.Vector2(grid.CellSize.X, spacing);
    }

    private static void Reposition(GameObject gridOwner) => gridOwner.GetComponent<GridLayout>()?.Reposition();

    public void SetUnitAtPosition(GameObject position, GameObject? unit) => listUnitAtPosition[position] = unit;

    public void RemoveUnitAtPosition(GameObject position) => listUnitAtPosition[position] = null;

    /// <summary>
    /// Shows the free positions, all untinted, so a tint left by an earlier drag that was let go off the positions
    /// does not mark a place the finger has not reached; a position whose unit has been destroyed counts as free.
    /// </summary>
    public void ShowUnitPositionsAvailable()
    {
        for (int i = 0; i < positions.Count; i++)
        {
            var position = positions[i];
            position.SetActive(true);
            if (listUnitAtPosition[position].IsAlive()) position.SetActive(false);
            if (positionIcons[i] is { } icon) icon.Color = normal;
        }
    }

    public void HideUnitPosition()
    {
        for (int i = 0; i < positions.Count; i++) positions[i].SetActive(false);
    }

    /// <summary>
    /// Tints the position under the finger cyan and every other one white; the last object under the finger decides.
    /// With nothing under the finger (bare ground, or the gaps between positions) every position is white too, so no
    /// place the finger has left still looks like where the unit will go.
    /// </summary>
    public void ChangeColorPosition()
    {
        var underFinger = Master.Touch!.listObjectsAtMousePosition;
        if (underFinger.Count == 0)
            for (int i = 0; i < positions.Count; i++)
                if (positionIcons[i] is { } icon) icon.Color = normal;
        for (int o = 0; o < underFinger.Count; o++)
        {
            for (int i = 0; i < positions.Count; i++)
            {
                var icon = positionIcons[i];
                if (icon != null) icon.Color = positions[i] == underFinger[o] ? highlighted : normal;
            }
        }
    }

    public void SetCharacterAtLane(GameObject character, int lane)
    {
        var characters = listLanes[lane];
        var sides = SidesOf(lane, characters);
        characters.Add(character);
        sides.Entered(character);
    }

    public void RemoveCharacterAtLane(int lane, GameObject obj)
    {
        var characters = listLanes[lane];
        var sides = SidesOf(lane, characters);
        if (characters.Remove(obj)) sides.Left(obj);
    }

    /// <summary>The lane's own list, not a copy.</summary>
    public List<GameObject> GetCharactersInLane(int lane) => listLanes[lane];

    /// <summary>The soldiers that have entered the lane and not left it, in the order they entered; the lane's own list.</summary>
    public List<GameObject> GetUnitsInLane(int lane) => SidesOf(lane, listLanes[lane]).Units;

    /// <summary>The enemies that have entered the lane and not left it, in the order they entered; the lane's own list.</summary>
    public List<GameObject> GetEnemiesInLane(int lane) => SidesOf(lane, listLanes[lane]).Enemies;

    private readonly Dictionary<int, LaneSides> sides = new();

    private LaneSides SidesOf(int lane, List<GameObject> characters)
    {
        if (!sides.TryGetValue(lane, out var parted)) sides[lane] = parted = new LaneSides();
        return parted.Of(characters);
    }

    /// <summary>A new list of the lane's live characters with exactly this tag, in the order they entered.</summary>
    public List<GameObject> GetCharactersInLaneByTag(int lane, string tag)
    {
        var found = new List<GameObject>();
        var characters = listLanes[lane];
        for (int i = 0; i < characters.Count; i++)
            if (characters[i].IsAlive() && characters[i].Tag == tag) found.Add(characters[i]);
        return found;
    }

    public bool isExistCharacterByTagInLane(int lane, string tag)
    {
        var characters = listLanes[lane];
        for (int i = 0; i < characters.Count; i++)
            if (characters[i].IsAlive() && characters[i].Tag == tag) return true;
        return false;
    }

    /// <summary>The presence test over the lanes of the level being played.</summary>
    public bool isExistCharacterByTagInAllLane(string tag)
    {
        int lanes = Master.Level!.currentLevelData.NumberOfLanes;
        for (int lane = 1; lane <= lanes; lane++)
            if (isExistCharacterByTagInLane(lane, tag)) return true;
        return false;
    }
}
