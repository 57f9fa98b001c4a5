using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Hud;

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

    private readonly HeadlessHost host;
    private readonly PointerHand hand;
    private readonly LaneSurvey survey = new();
    private readonly List<UnitController> units = new();
    private readonly List<GoldDrop> coins = new();
    // The coins tapped, each with the drop it was then: a coin back from the battle's pool is a new one to tap.
    private readonly HashSet<(GoldDrop coin, int drop)> tappedCoins = new();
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
            if (Master.isGameStart && !Master.isLevelComplete)
            {
                if (Time.timeScale > 0f) Look();
                else CloseDialog();
            }
            else if (!Master.isLevelComplete)
            {
                TryFollowLesson();
            }
        }
        hand.BeforeFrame();
    }

    private void Look()
    {
        survey.Read();
        CollectUnits();
        if (TryReload()) return;
        // Gold kept for a lane about to be manned is not spent on anything else.
        bool saving = false;
        if (TryCoverLane(ref saving)) return;
        if (TryPlaceUnit(dangerOnly: true)) return;
        if (TryFireSkill()) return;
        if (TryCollectCoin()) return;
        if (saving) return;
        if (TryPlaceUnit(dangerOnly: false)) return;
        TryUpgrade();
    }

    /// <summary>
    /// A dialog that stops the battle (the enemy information opened by a tap that met the new-enemy alert, or the
    /// pause dialog) is read and closed, as a player would.
    /// </summary>
    private void CloseDialog()
    {
        var camera = BattleScreens.Current.DialogCamera;
        var showing = UIController.Dialog.listDialogShowing;
        if (!camera.IsAlive() || showing.Count == 0) return;
        var top = showing[showing.Count - 1];
        var close = Master.GetChildByName(top, "CloseButton") ?? Master.GetChildByName(top, "ResumeButton");
        if (close == null || !close.ActiveInHierarchy) return;
        var screen = camera!.WorldToScreenPoint(close.Transform.Position);
        hand.Tap(new Vector2(screen.X, screen.Y));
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

    // ---- gold ----

    private bool TryCollectCoin()
    {
        CollectCoins();
        GoldDrop? pick = null;
        foreach (var coin in coins)
        {
            if (tappedCoins.Contains((coin, coin.Drops))) continue;
            // A resting coin is where it will be next frame; one still bouncing is taken only if nothing rests.
            if (pick == null || pick.rgBody2d != null && coin.rgBody2d == null) pick = coin;
        }
        if (pick == null) return false;
        // Coins are drawn, and touched, through whichever camera sees their layer: the interface's once they have moved under it.
        var gameplayCamera = Master.Gameplay!.camera;
        var camera = gameplayCamera.Sees(pick.GameObject.Layer) ? gameplayCamera : BattleScreens.Current.GameplayUICamera;
        if (!camera.IsAlive()) return false;
        tappedCoins.Add((pick, pick.Drops));
        hand.Tap(ScreenOf(camera!, pick.GameObject));
        return true;
    }

    /// <summary>Coins lie under the battlefield's root until their first frame and under the interface's root after it.</summary>
    private void CollectCoins()
    {
        coins.Clear();
        tappedCoins.RemoveWhere(static c => !c.coin.IsAlive() || c.coin.Drops != c.drop);
        AddCoinsUnder(Master.Gameplay!.gameplayRoot);
        if (Master.UIGameplay.IsAlive()) AddCoinsUnder(Master.UIGameplay!.uiRoot);
    }

    private void AddCoinsUnder(GameObject? root)
    {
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
