using Tarvek.Engine;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Units;

/// <summary>
/// A soldier placed from a card comes from the battle's pool and goes back to it when it has fallen or been taken
/// back, so placing one builds nothing once the battle has placed one of its kind. Whatever a life changed is set back
/// as a new soldier has it when the next life starts.
/// </summary>
public partial class UnitController
{
    // The template a pooled soldier came from; none for one built directly, which is destroyed when done.
    private Template? template;
    // The look a new soldier has, taken as it is built, for the next lives to start from.
    private Color spriteColor;
    private System.Numerics.Vector3 healthBarPlace;
    private float healthFill, shootFill;
    private bool shootBarShown;

    /// <summary>The build position the soldier stands on, which it frees when its life ends.</summary>
    public GameObject? buildPosition;

    // Soldiers of a kind ready as the battle opens, so that the first placings of each kind build nothing in the middle
    // of the battle. A soldier stays long once placed, so more of a kind than these are built one at a time.
    private const int ReadyPerKind = 2;

    /// <summary>Builds the soldiers of a card's kind the battle keeps ready, as it opens.</summary>
    public static void PrepareSoldiers(Template template, GameObject parent) => ReusePool.Prepare(template, parent, ReadyPerKind);

    /// <summary>A soldier of the template under the parent: one of the battle's that is done, or a new one.</summary>
    public static UnitController Spawn(Template template, GameObject parent)
    {
        var unit = ReusePool.Take(template, parent, batch: 1).GetComponent<UnitController>()!;
        unit.template = template;
        return unit;
    }

    /// <summary>The soldier's life is over: it frees its position and goes back to the pool, or is destroyed.</summary>
    public void Retire()
    {
        var lane = Master.Lane;
        if (buildPosition != null && lane.IsAlive() && lane!.listUnitAtPosition.TryGetValue(buildPosition, out var standing) && standing == GameObject)
            lane.RemoveUnitAtPosition(buildPosition);
        buildPosition = null;
        if (template == null)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        CancelInvoke();
        StopAllRoutines();
        Tweens.Kill(GameObject);
        if (Master.Touch.IsAlive()) Master.Touch!.RemoveTouchEvent(Touch.TouchController.TouchType.TouchUp, onTouchUp);
        ReusePool.Park(GameObject, template);
    }

    /// <summary>What a soldier's start finds, first or reused: whole, idle, unhurt, not upgraded and showing nothing of a past life.</summary>
    private void ReadyForANewLife()
    {
        // The lane is the placing code's to set, before or after the first frame.
        status.CurrentShoot = 0;
        (status.IsActive, status.IsUpgraded, status.IsCanUpgrade, status.IsUpgrading, status.IsFreezing, status.IsCanShoot) =
            (false, false, false, false, false, false);
        (action.Idle, action.Shoot, action.Reload, action.Dead) = (false, false, false, false);
        (isFirstShoot, isPlaySoundReload, isHoldingTouch, isStartedUpgrade) = (false, false, false, false);
        (barsSettled, upgradeBarEmptied, priceShowsEnoughGold) = (false, false, null);
        general.SetActive(true);
        healthShootBar.SetActive(false);
        reloadAlert.SetActive(false);
        upgradeAlert.SetActive(false);
        upgradeBar.Value = 0f;
        upgradeBar.GameObject.SetActive(false);
        freezeEffect.GameObject.SetActive(false);
        (healthBar.Value, shootBar.Value) = (healthFill, shootFill);
        healthBar.Transform.LocalPosition = healthBarPlace;
        shootBar.GameObject.SetActive(shootBarShown);
        spriteRenderer.Color = spriteColor;
    }

    /// <summary>Takes the new soldier's look, which every later life starts from.</summary>
    private void RememberTheNewLook()
    {
        (spriteColor, healthBarPlace) = (spriteRenderer.Color, healthBar.Transform.LocalPosition);
        (healthFill, shootFill, shootBarShown) = (healthBar.Value, shootBar.Value, shootBar.GameObject.ActiveSelf);
    }
}
