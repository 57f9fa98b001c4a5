using Tarvek.Engine;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Placement;

/// <summary>
/// Shows the free build positions faintly while a card could be dragged onto them (an unlocked card the gold
/// covers, not cooling down or jammed), so a new player sees where soldiers go before the first drag. The hints
/// take no touches; while a card is dragged the real positions show instead.
/// </summary>
public sealed class BuildPositionHints : Component
{
    public const string HintsRootName = "BuildPositionHints";
    private const float RefreshSeconds = 0.2f;
    private const int SortingOrder = -3001;
    private static readonly Color faint = new(1f, 1f, 1f, 0.22f);

    private readonly List<GameObject> hints = new();
    private GameObject? cardBar;
    private Action? refresh;

    protected override void Start() => InvokeRepeating(refresh ??= Refresh, 0f, RefreshSeconds);

    /// <summary>One hint per position, made once the lanes exist; the lanes never move after that.</summary>
    private void BuildHints(LaneController lane, GameObject gameplayRoot)
    {
        var root = Ui.Object(gameplayRoot, HintsRootName, System.Numerics.Vector2.Zero);
        var sprite = Resources.Load<Sprite>("Textures/UI/Battle/UnitPosition");
        for (int i = 0; i < lane.Positions.Count; i++)
        {
            var hint = new GameObject("Hint", root.Transform) { Layer = root.Layer };
            hint.Transform.Position = lane.Positions[i].Transform.Position;
            hint.AddComponent(new SpriteRenderer { Sprite = sprite, Color = faint, SortingOrder = SortingOrder });
            hint.SetActive(false);
            hints.Add(hint);
        }
    }

    public void Refresh()
    {
        var lane = Master.Lane;
        var gameplay = Master.Gameplay;
        if (!lane.IsAlive() || !gameplay.IsAlive() || lane!.Positions.Count == 0) return;
        if (hints.Count == 0) BuildHints(lane, gameplay!.gameplayRoot);
        cardBar ??= Master.GetChildByName(gameplay!.gameplayRoot, "UnitSelectGrid");

        bool canPlace = Master.isGameStart && AnyCardCanBePlaced();
        for (int i = 0; i < hints.Count; i++)
        {
            var position = lane.Positions[i];
            bool free = !position.ActiveSelf && !lane.listUnitAtPosition[position].IsAlive();
            hints[i].SetActive(canPlace && free);
        }
    }

    private bool AnyCardCanBePlaced()
    {
        if (cardBar == null) return false;
        var cards = cardBar.Transform;
        for (int i = 0; i < cards.ChildCount; i++)
            if (cards.GetChild(i).GameObject.GetComponent<UnitSelect>() is { isCanSelect: true, isSelected: false }) return true;
        return false;
    }

    protected override void OnDestroy() => CancelInvoke();
}
