using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// A sensible player for one battle. About ten times a second, when its finger is free, it looks at the field and
/// makes the most pressing move: reload an empty soldier, man a lane that enemies are walking down, fire a skill at
/// the enemies it hurts most, pick up gold,
/// place the strongest soldier it can afford where the enemies outweigh the defence, and hold a soldier to upgrade
/// it when gold is to spare. It touches the game only through <see cref="PointerHand"/> and only reads its state.
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>A player glances at the field about ten times a second.</summary>
    private const float SecondsBetweenLooks = 0.1f;
    /// <summary>The upgrade bar fills in one second of holding, after a short lead-in; a little extra makes sure.</summary>
    private const float UpgradeHoldSeconds = 1.3f;
    /// <summary>A lane whose nearest enemy has walked this share of the field is in danger.</summary>
    private const float DangerCloseness = 0.45f;

    private readonly HeadlessHost host;
    private readonly PointerHand hand;
    private readonly LaneSurvey survey = new();
    private readonly List<UnitSelect> unitCards = new();
    private readonly List<UnitController> units = new();
    private readonly List<GoldDrop> coins = new();
    private readonly HashSet<GoldDrop> tappedCoins = new();
    private int framesToNextLook;

    public AutoplayBot(HeadlessHost host)
    {
        this.host = host;
        hand = new PointerHand(host);
    }

    /// <summary>Call once before every stepped frame.</summary>
    public void BeforeFrame()
    {
        if (!hand.IsBusy && --framesToNextLook <= 0)
        {
            framesToNextLook = Math.Max(1, (int)MathF.Round(SecondsBetweenLooks / host.FrameDelta));
            if (Master.isGameStart && !Master.isLevelComplete && Time.timeScale > 0f) Look();
        }
        hand.BeforeFrame();
    }

    private void Look()
    {
        survey.Read();
        CollectUnits();
        if (TryReload()) return;
        if (TryPlaceUnit(dangerOnly: true)) return;
        if (TryFireSkill()) return;
        if (TryCollectCoin()) return;
        if (TryPlaceUnit(dangerOnly: false)) return;
        TryUpgrade();
    }

    // ---- reloading ----

    private bool TryReload()
    {
        foreach (var unit in units)
        {
            if (unit.action.Dead || unit.action.Reload || unit.status.IsFreezing || !unit.IsMagazineEmpty) continue;
            hand.Tap(GameplayScreenOf(unit.GameObject));
            return true;
        }
        return false;
    }

    // ---- placing ----

    /// <summary>
    /// Places a soldier on the lane that needs one most. With <paramref name="dangerOnly"/> only lanes where an enemy
    /// is walking and nobody defends, or where the enemies are close and outweigh the defence, count.
    /// </summary>
    private bool TryPlaceUnit(bool dangerOnly)
    {
        int lane = NeediestLane(dangerOnly);
        if (lane == 0) return false;
        var card = StrongestReadyCard();
        if (card == null) return false;
        hand.Drag(GameplayScreenOf(card.GameObject), GameplayScreenOf(survey.FreePositions(lane)[0]));
        return true;
    }

    private int NeediestLane(bool dangerOnly)
    {
        int best = 0;
        float bestNeed = 0f;
        for (int lane = 1; lane <= survey.LaneCount; lane++)
        {
            if (survey.FreePositions(lane).Count == 0) continue;
            float need;
            if (survey.Units[lane] == 0)
            {
                // An undefended lane is one escape away from defeat.
                if (dangerOnly && survey.Enemies[lane] == 0) continue;
                need = float.MaxValue / 2 - lane;
            }
            else
            {
                need = survey.Need(lane);
                if (dangerOnly && survey.Nearest[lane] < DangerCloseness) continue;
            }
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

    // ---- gold ----

    private bool TryCollectCoin()
    {
        var camera = BattleScreens.Current.GameplayUICamera;
        if (!camera.IsAlive()) return false;
        CollectCoins();
        GoldDrop? pick = null;
        foreach (var coin in coins)
        {
            if (tappedCoins.Contains(coin)) continue;
            // A resting coin is where it will be next frame; one still bouncing is taken only if nothing rests.
            if (pick == null || pick.rgBody2d != null && coin.rgBody2d == null) pick = coin;
        }
        if (pick == null) return false;
        tappedCoins.Add(pick);
        hand.Tap(ScreenOf(camera!, pick.GameObject));
        return true;
    }

    private void CollectCoins()
    {
        coins.Clear();
        tappedCoins.RemoveWhere(static c => !c.IsAlive());
        var root = Master.UIGameplay.IsAlive() ? Master.UIGameplay!.uiRoot : null;
        if (root == null) return;
        var t = root.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var coin = t.GetChild(i).GameObject.GetComponent<GoldDrop>();
            if (coin != null && coin.IsAlive()) coins.Add(coin);
        }
    }

    // ---- upgrading ----

    private bool TryUpgrade()
    {
        int gold = Master.Gameplay!.gold;
        UnitController? best = null;
        foreach (var unit in units)
        {
            if (!unit.status.IsCanUpgrade || unit.status.IsUpgraded || unit.action.Dead || unit.IsMagazineEmpty) continue;
            if ((int)unit.UpgradePrice > gold) continue;
            if (best == null || unit.data.Price > best.data.Price) best = unit;
        }
        if (best == null) return false;
        hand.Hold(GameplayScreenOf(best.GameObject), (int)MathF.Ceiling(UpgradeHoldSeconds / host.FrameDelta));
        return true;
    }

    private void CollectUnits()
    {
        units.Clear();
        var root = Master.Gameplay!.unitsRoot.Transform;
        for (int i = 0; i < root.ChildCount; i++)
        {
            var unit = root.GetChild(i).GameObject.GetComponent<UnitController>();
            if (unit != null && unit.IsAlive() && unit.status.IsActive && unit.data != null) units.Add(unit);
        }
    }

    // ---- where to touch ----

    private static Vector2 GameplayScreenOf(GameObject battleObject) => ScreenOf(Master.Gameplay!.camera, battleObject);

    /// <summary>The screen point over the middle of the object's touch collider (its position when it has none).</summary>
    private static Vector2 ScreenOf(Camera camera, GameObject obj)
    {
        var collider = obj.GetComponent<Collider2D>();
        Vector3 world = obj.Transform.Position;
        if (collider != null && collider.Enabled)
        {
            var bounds = collider.Bounds;
            world = new Vector3(bounds.X + bounds.Width * 0.5f, bounds.Y + bounds.Height * 0.5f, world.Z);
        }
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
