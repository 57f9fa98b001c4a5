using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// The bot's placing of soldiers: first a soldier for every lane an enemy walks down undefended (waiting for the
/// cheap card when the enemy is still far off), then help for lanes in danger, and with gold to spare soldiers for
/// empty lanes and for lanes whose enemies outweigh their defence.
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>A lane whose nearest enemy has walked this share of the field is in danger.</summary>
    private const float DangerCloseness = 0.45f;
    /// <summary>Seconds of slack kept when waiting for a cheaper card instead of buying a dearer one now.</summary>
    private const float WaitMarginSeconds = 6f;

    /// <summary>A little right of where the jammer halts (design x 490), in world units.</summary>
    private const float JammerHaltX = 5.1f;

    private readonly List<UnitSelect> unitCards = new();

    /// <summary>
    /// Mans the undefended lane whose enemy would escape soonest. When the cheapest soldier is cooling down or not yet
    /// affordable but the enemy is far enough off, waits for it and sets <paramref name="saving"/>.
    /// </summary>
    private bool TryCoverLane(ref bool saving)
    {
        int lane = 0;
        for (int l = 1; l <= survey.LaneCount; l++)
        {
            if (survey.Units[l] > 0 || survey.Enemies[l] == 0 || survey.FreePositions(l).Count == 0) continue;
            if (lane == 0 || survey.EscapeSeconds[l] < survey.EscapeSeconds[lane]) lane = l;
        }
        if (lane == 0) return false;

        var cheapest = CheapestCard(readyOnly: false);
        if (cheapest == null) return false;
        var card = cheapest;
        if (!IsReady(cheapest))
        {
            if (survey.EscapeSeconds[lane] > SecondsUntilReady(cheapest) + WaitMarginSeconds)
            {
                saving = true;
                return false;
            }
            card = CheapestCard(readyOnly: true);
            if (card == null)
            {
                saving = true;
                return false;
            }
        }
        Place(card, lane);
        return true;
    }

    /// <summary>
    /// Places a soldier on the defended lane that needs help most. With <paramref name="dangerOnly"/> only lanes whose
    /// enemies are close count; otherwise empty lanes are manned too, when gold is left for the next threat.
    /// </summary>
    private bool TryPlaceUnit(bool dangerOnly)
    {
        int lane = NeediestLane(dangerOnly);
        if (lane == 0) return false;
        // Until every lane has a soldier, the cheapest one covers the most ground; after that, the strongest.
        var card = survey.EmptyLanes > 0 ? CheapestReadyCardOfAll() : StrongestReadyCard();
        if (card == null) return false;
        Place(card, lane);
        return true;
    }

    /// <summary>
    /// Drags the card onto the lane's furthest-back free position from which the soldier still reaches a jammer where
    /// it halts (so no jammer can stop the battle out of reach); a short-range soldier goes to the front instead.
    /// </summary>
    private void Place(UnitSelect card, int lane)
    {
        var free = survey.FreePositions(lane);
        var position = free[free.Count - 1];
        float range = card.unitData.Range / 100f;
        for (int i = 0; i < free.Count; i++)
        {
            float x = free[i].Transform.Position.X;
            if (x + range > JammerHaltX)
            {
                position = free[i];
                break;
            }
        }
        hand.Drag(GameplayScreenOf(card.GameObject), GameplayScreenOf(position));
    }

    private int NeediestLane(bool dangerOnly)
    {
        var cheapest = CheapestCard(readyOnly: false);
        if (cheapest == null) return 0;
        // Gold to spare: after this soldier, enough is left to man every other empty lane when its first enemy comes.
        int price = cheapest.unitData.Price;
        bool goldToSpare = Master.Gameplay!.gold >= price * (survey.EmptyLanes + 1);
        int best = 0;
        float bestNeed = 0f;
        for (int lane = 1; lane <= survey.LaneCount; lane++)
        {
            if (survey.FreePositions(lane).Count == 0) continue;
            float need;
            if (survey.Units[lane] == 0)
            {
                if (dangerOnly || !goldToSpare) continue;
                need = 1f;
            }
            else
            {
                if (dangerOnly ? survey.Nearest[lane] < DangerCloseness : !goldToSpare) continue;
                need = survey.Need(lane);
            }
            if (need > bestNeed)
            {
                best = lane;
                bestNeed = need;
            }
        }
        return best;
    }

    private static bool IsReady(UnitSelect card) =>
        card.isCanSelect && !card.isLock && !card.isCountingdown && card.unitData.Price <= Master.Gameplay!.gold;

    /// <summary>Seconds until the card has cooled down and the gold, growing by one every tick, covers its price.</summary>
    private static float SecondsUntilReady(UnitSelect card)
    {
        var gameplay = Master.Gameplay!;
        float cooling = card.isCountingdown ? card.countdown.FillAmount * card.unitData.TimeCountdownSelect : 0f;
        float saving = Math.Max(0, card.unitData.Price - gameplay.gold) * gameplay.timePerGold;
        return Math.Max(cooling, saving);
    }

    private UnitSelect? CheapestCard(bool readyOnly)
    {
        CollectUnitCards();
        UnitSelect? best = null;
        foreach (var card in unitCards)
        {
            if (card.isLock || readyOnly && !IsReady(card)) continue;
            if (best == null || card.unitData.Price < best.unitData.Price) best = card;
        }
        return best;
    }

    /// <summary>The cheapest soldier there is, when it is ready now; a dearer one would eat the reserve.</summary>
    private UnitSelect? CheapestReadyCardOfAll()
    {
        var cheapest = CheapestCard(readyOnly: false);
        return cheapest != null && IsReady(cheapest) ? cheapest : null;
    }

    private UnitSelect? StrongestReadyCard()
    {
        CollectUnitCards();
        UnitSelect? best = null;
        foreach (var card in unitCards)
            if (IsReady(card) && (best == null || card.unitData.Price > best.unitData.Price)) best = card;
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
}
