using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Units;

/// <summary>Health, ammunition, reloading, blows, freezing, touches and death.</summary>
public partial class UnitController
{
    private const float ReloadAnimationSpeed = 0.6f;
    private const float DeadFadeSeconds = 1f;
    private const float UnitAllowedDeadLessonDelay = 5f;

    /// <summary>Every 0.02 s: the bars follow health and shots, and health at 0 or below kills the unit.</summary>
    public virtual void HealthController()
    {
        if (action.Dead) return;
        var bars = new BarInputs(status.CurrentHealth, data.Health, status.CurrentShoot, data.NumberOfShootToUpgrade, isHoldingTouch);
        if (barsSettled && bars == settledBars) return;
        float h = bars.Health / bars.FullHealth;
        if (healthBar.Value > h) healthBar.Value -= Time.deltaTime;
        else healthBar.Value = h;
        float s = (float)bars.Shots / bars.ShotsToUpgrade;
        if (shootBar.Value < s) shootBar.Value += Time.deltaTime;
        else shootBar.Value = s;
        if (!isHoldingTouch) healthShootBar.SetActive(h != 1f && healthBar.Value > 0f);
        if (status.CurrentHealth <= 0) Dead();
        else (barsSettled, settledBars) = (healthBar.Value == h && shootBar.Value == s, bars);
    }

    /// <summary>What the bars over the soldier follow; while it stays as it was when both bars came to rest, the checks
    /// that come every frame or two have nothing to do. A touch shows or hides the bars itself and unsettles them.</summary>
    private readonly record struct BarInputs(float Health, float FullHealth, int Shots, int ShotsToUpgrade, bool Holding);

    private BarInputs settledBars;
    private bool barsSettled;

    /// <summary>Every 0.2 s: shows the reload alert on an empty magazine, with its sound once per magazine.</summary>
    public virtual void ReloadController()
    {
        if (action.Dead || status.IsFreezing) return;
        if (status.CurrentAmmo > 0 || action.Reload || data.NumberOfAmmoToReload == -1)
        {
            reloadAlert.SetActive(false);
            isPlaySoundReload = false;
            return;
        }
        reloadAlert.SetActive(true);
        if (isPlaySoundReload) return;
        BattleScreens.Current.StartCombatLesson(CombatLessons.ReloadUnit, TutorialArrowPosition, false, -1f);
        Master.Audio?.PlaySound("snd_unitNeedReload", -1f);
        isPlaySoundReload = true;
    }

    /// <summary>A tap reloads an empty magazine; otherwise it starts a hold (the in-battle upgrade).</summary>
    public virtual void OnTouchIn()
    {
        if (data == null) return;
        if (!IsMagazineEmpty)
        {
            isHoldingTouch = true;
            return;
        }
        if (BattleScreens.Current.FinishCombatLesson(CombatLessons.ReloadUnit))
        {
            // The lesson ends by itself, timed by the tutorial: a finish timed by this soldier would never come if
            // he fell first, and the lesson would block every other one until the battle ended.
            Master.WaitAndDo(UnitAllowedDeadLessonDelay, () => BattleScreens.Current.StartCombatLesson(
                CombatLessons.UnitAllowedDead, Vector3.Zero, true, UnitAllowedDeadLessonDelay), this, false);
        }
        Reload();
    }

    /// <summary>The finger rests on the unit: the bars show.</summary>
    public virtual void OnTouching()
    {
        barsSettled = false;
        if (status.IsActive) healthShootBar.SetActive(true);
    }

    /// <summary>Any release anywhere ends a hold.</summary>
    public void OnTouchUp()
    {
        isStartedUpgrade = false;
        isHoldingTouch = false;
        barsSettled = false;
        if (data != null && status.CurrentHealth >= data.Health) healthShootBar.SetActive(false);
    }

    public virtual void Reload()
    {
        if (action.Dead || action.Reload || status.IsFreezing) return;
        Master.Audio?.PlaySound("snd_unitReload", -1f);
        animator.Speed = ReloadAnimationSpeed;
        SetStatus("Reload");
        PlayAnimation("Reload", () =>
        {
            status.CurrentAmmo = data.NumberOfAmmoToReload;
            Idle();
            isFirstShoot = false;
        });
    }

    public virtual void Idle()
    {
        if (action.Dead || status.IsFreezing) return;
        animator.Speed = 1f;
        SetStatus("Idle");
        animator.Play("Idle", 0, 0f);
    }

    /// <summary>Health goes down without a floor; the health check notices death.</summary>
    public virtual void GetHit(float damage) => status.CurrentHealth -= damage;

    /// <summary>Freezes the unit for a while; the first timer to run out thaws it.</summary>
    public virtual void GetFreeze(float timeFreeze)
    {
        status.IsFreezing = true;
        FreezeOverlay.Freeze(this, freezeEffect, timeFreeze, thaw);
    }

    private Action thaw = null!;

    private void Thaw()
    {
        status.IsFreezing = false;
        FreezeOverlay.Thaw(freezeEffect, animator);
    }

    public void OnTriggerEnter2D(Collider2D other) => OnContact(other.GameObject);

    public void OnCollisionEnter2D(Collision2D collision) => OnContact(collision.GameObject);

    /// <summary>Each contact that begins with an enemy's weapon is one blow of that enemy's damage.</summary>
    private void OnContact(GameObject other)
    {
        if (other.Tag != WeaponEnemyTag) return;
        var enemy = other.Transform.Parent?.GameObject.GetComponent<EnemyController>();
        if (enemy?.data == null) return;
        GetHit(enemy.data.Damage);
        if (other.Name == FreezingWeaponName) GetFreeze(freezeTime);
    }

    /// <summary>Counted once: leaves the lane, adds to the lost units, checks for the end, then fades away.</summary>
    public virtual void Dead()
    {
        if (action.Dead) return;
        status.IsFreezing = false;
        SetStatus("Dead");
        animator.Speed = 1f;
        general.SetActive(false);

        Master.Lane?.RemoveCharacterAtLane(status.CurrentLane, GameObject);
        var gameplay = Master.Gameplay!;
        gameplay.unitsDead++;
        gameplay.CheckLevelComplete();

        Master.Audio?.PlaySound("snd_unitDead", -1f);
        BattleScreens.Current.HighlightUnitsLost();
        PlayAnimation("Dead", fadeAway);
    }
}
