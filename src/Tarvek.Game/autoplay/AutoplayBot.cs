using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// A sensible player for one battle. Every few frames, when its finger is free, it looks at the field and makes
/// the most pressing move: place the strongest soldier it can afford on the lane that needs one most. It only
/// touches the screen through <see cref="PointerHand"/> and only reads the battle's state.
/// </summary>
public sealed class AutoplayBot
{
    /// <summary>A player glances at the field about ten times a second.</summary>
    private const int FramesBetweenLooks = 6;

    private readonly PointerHand hand;
    private readonly LaneSurvey survey = new();
    private readonly List<UnitSelect> unitCards = new();
    private int framesToNextLook;

    public AutoplayBot(HeadlessHost host) { hand = new PointerHand(host); }

    /// <summary>Moves placed so far in this battle.</summary>
    public int UnitsPlaced { get; private set; }

    /// <summary>Call once before every stepped frame.</summary>
    public void BeforeFrame()
    {
        if (!hand.IsBusy && --framesToNextLook <= 0)
        {
            framesToNextLook = FramesBetweenLooks;
            if (Master.isGameStart && !Master.isLevelComplete && Time.timeScale > 0f) Look();
        }
        hand.BeforeFrame();
    }

    private void Look()
    {
        survey.Read();
        TryPlaceUnit();
    }

    /// <summary>Places a soldier where the enemies outweigh the defence, or on an empty lane while gold allows.</summary>
    private bool TryPlaceUnit()
    {
        int lane = NeediestLane();
        if (lane == 0) return false;
        var card = StrongestReadyCard();
        if (card == null) return false;
        var from = ScreenOf(card.GameObject);
        var to = ScreenOf(survey.FreePositions(lane)[0]);
        hand.Drag(from, to);
        UnitsPlaced++;
        return true;
    }

    private int NeediestLane()
    {
        int best = 0;
        float bestNeed = 0f;
        for (int lane = 1; lane <= survey.LaneCount; lane++)
        {
            if (survey.FreePositions(lane).Count == 0) continue;
            // An empty lane is one escape away from defeat, so it always wants a first soldier.
            float need = survey.Units[lane] == 0 ? float.MaxValue / 2 - lane : survey.Need(lane);
            if (need > bestNeed)
            {
                best = lane;
                bestNeed = need;
            }
        }
        return best;
    }

    private UnitSelect? StrongestReadyCard()
    {
        CollectUnitCards();
        UnitSelect? best = null;
        int gold = Master.Gameplay!.gold;
        foreach (var card in unitCards)
        {
            if (!card.isCanSelect || card.isLock || card.isCountingdown || card.unitData.Price > gold) continue;
            if (best == null || card.unitData.Price > best.unitData.Price) best = card;
        }
        return best;
    }

    private void CollectUnitCards()
    {
        if (unitCards.Count > 0 && unitCards[0].IsAlive()) return;
        unitCards.Clear();
        var grid = Master.GetChildByName(Master.Gameplay!.gameplayRoot, "UnitSelectGrid")!.Transform;
        for (int i = 0; i < grid.ChildCount; i++)
        {
            var card = grid.GetChild(i).GameObject.GetComponent<UnitSelect>();
            if (card != null) unitCards.Add(card);
        }
    }

    private static Vector2 ScreenOf(GameObject battleObject)
    {
        var screen = Master.Gameplay!.camera.WorldToScreenPoint(battleObject.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }
}
