using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>Walking, reach, strikes, health, freezing, death and the gold drop.</summary>
public partial class EnemyController
{
    private const float WeaponShowDelay = 0.3f, WeaponShowSeconds = 0.2f;
    private const float DeadFadeSeconds = 1f;
    private const float HealthBarSlideRate = 2f;
    private static readonly string[] deathSounds = { "snd_zombieDead1", "snd_zombieDead2", "snd_zombieDead3" };

    private Action showWeaponForAStrike = null!, hideWeapon = null!, endStrike = null!, thaw = null!, fadeAndRemove = null!;
    private Action walkCheck = null!, attackCheck = null!, healthCheck = null!;

    /// <summary>Every check: walk while no unit is in reach, otherwise stand.</summary>
    public virtual void WalkController()
    {
        if (stopAllAction || status.IsFreezing || status.IsAttacking) return;
        action.Walk = !status.IsCanAttack;
        if (action.Walk) Walk();
        if (!action.Walk && !action.Attack && !action.Dead) Idle();
    }

    /// <summary>A unit of the lane that is not behind the enemy and closer than its range.</summary>
    public void CheckIsCanAttack()
    {
        status.IsCanAttack = false;
        var lane = Master.Lane!.GetUnitsInLane(status.CurrentLane);
        var own = Transform.Position;
        for (int i = 0; i < lane.Count; i++)
        {
            var unit = lane[i];
            if (!unit.IsAlive() || unit.Tag != UnitTag) continue;
            var at = unit.Transform.Position;
            if (own.X < at.X) continue;
            if (data.Range > Vector3.Distance(own, at) * 100f)
            {
                status.IsCanAttack = true;
                return;
            }
        }
    }

    /// <summary>Every check: the first strike comes at once, later ones when the countdown has run out.</summary>
    public virtual void AttackController()
    {
        if (stopAllAction || status.IsFreezing) return;
        CheckIsCanAttack();
        if (!status.IsCanAttack) return;
        if (!isFirstAttack)
        {
            Attack();
            isFirstAttack = true;
            return;
        }
        timeToAttack -= Time.deltaTime * 15f;
        if (timeToAttack <= 0) Attack();
    }

    public virtual void SetTimeToAttack()
    {
        timeToAttack = maxTimeToAttack - data.AttackSpeed * 0.1f;
        if (timeToAttack <= 0) timeToAttack = minTimeToAttack;
    }

    /// <summary>A blow: the weapon shows for a moment during the strike, and a unit it touches is hit.</summary>
    public virtual void Attack()
    {
        if (stopAllAction || !status.IsCanAttack) return;
        status.IsAttacking = true;
        animator.Speed = 1f;
        SetActionStatus("Attack");
        SetTimeToAttack();
        PlayAnimation("Attack", endStrike);
        Master.WaitAndDo(WeaponShowDelay, showWeaponForAStrike, this, false);
    }

    private void EndStrike()
    {
        status.IsAttacking = false;
        Idle();
    }

    private void ShowWeaponForAStrike()
    {
        weapon.SetActive(true);
        Master.WaitAndDo(WeaponShowSeconds, hideWeapon, this, false);
    }

    /// <summary>Made with the enemy, so its strikes, freezes and fall build no delegates.</summary>
    private void MakeBehaviourCalls()
    {
        endStrike = EndStrike;
        showWeaponForAStrike = ShowWeaponForAStrike;
        hideWeapon = () => weapon.SetActive(false);
        thaw = Thaw;
        fadeAndRemove = FadeAndRemove;
        (walkCheck, attackCheck, healthCheck) = (WalkController, AttackController, HealthController);
    }

    /// <summary>The bar slides down towards the health left, shows while the enemy is hurt, and death comes at 0.</summary>
    public virtual void HealthController()
    {
        if (stopAllAction) return;
        float health = status.CurrentHealth, full = data.Health;
        if (health == settledHealth && full == settledFull) return;
        float ratio = health / full;
        if (healthBar.Value > ratio) healthBar.Value -= Time.deltaTime * HealthBarSlideRate;
        else healthBar.Value = ratio;
        healthBar.GameObject.SetActive(ratio != 1f);
        if (health <= 0) Dead();
        else if (healthBar.Value == ratio) (settledHealth, settledFull) = (health, full);
    }

    /// <summary>
    /// The health, out of the full health, the bar last came to rest at (shown or hidden as it should be): until a
    /// hit changes it, the checks that come every frame or two find nothing to do without looking at the bar.
    /// </summary>
    private float settledHealth = float.NaN, settledFull = float.NaN;

    /// <summary>A critical hit counts double and shows its marker; hits on a dying enemy still count.</summary>
    public virtual void GetHit(float damage, bool isCrit)
    {
        if (isCrit)
        {
            // Placed locally at the numbers of the enemy's world position, as the marker template's offsets expect.
            ReusePool.Take(critical, GameObject).Transform.LocalPosition = Transform.Position;
            damage *= 2f;
        }
        status.CurrentHealth -= damage;
    }

    /// <summary>Freezes the enemy for a while; the first timer to run out thaws it.</summary>
    public virtual void GetFreeze(float timeFreeze)
    {
        status.IsFreezing = true;
        FreezeOverlay.Freeze(this, freezeEffect, timeFreeze, thaw);
    }

    private void Thaw()
    {
        status.IsFreezing = false;
        FreezeOverlay.Thaw(freezeEffect, animator);
    }

    public virtual void Idle()
    {
        if (stopAllAction) return;
        animator.Speed = 1f;
        SetActionStatus("Idle");
        PlayAnimation("Idle", null);
    }

    public virtual void Walk()
    {
        if (stopAllAction) return;
        animator.Speed = 0.8f;
        SetActionStatus("Walk");
        PlayAnimation("Walk", null);
    }

    /// <summary>Drops its gold, counts the kill, leaves the lane, checks for the end, then fades away.</summary>
    public virtual void Dead()
    {
        if (stopAllAction) return;
        stopAllAction = true;
        general.SetActive(false);
        weapon.SetActive(false);
        LeaveTheBattle();
        PlayAnimation("Dead", fadeAndRemove);
    }

    /// <summary>
    /// What every kind of enemy does as it falls: it leaves its lane and the touchable world, drops its gold, cries,
    /// counts as a kill, and the battle checks whether it is over.
    /// </summary>
    protected void LeaveTheBattle()
    {
        SetActionStatus("Dead");
        Master.Lane?.RemoveCharacterAtLane(status.CurrentLane, GameObject);
        RemoveBodyCollider();
        DropGoldController();
        PlayDeathSound();
        CountKill();
        Master.Gameplay?.CheckLevelComplete();
    }

    /// <summary>
    /// Nothing touches a dead enemy any more: its body collider goes, or, on an enemy of the battle's pool, is switched
    /// off until its next life.
    /// </summary>
    protected void RemoveBodyCollider()
    {
        if (body == null) return;
        body.Enabled = false;
        if (template != null) return;
        GameObject.Destroy(body);
        body = null;
    }

    protected static void PlayDeathSound() => Master.Audio?.PlaySound(deathSounds[GameRandom.Range(0, deathSounds.Length)], -1f);

    /// <summary>
    /// One more enemy killed for the quest that counts them (also past its target). Kills come many a second, so the
    /// count is written with the rest of the store when the battle ends, pauses or is left.
    /// </summary>
    protected static void CountKill() => Master.QuestData?.IncreaseProgressValue("01", 0, true, save: false);

    protected void FadeAndRemove() =>
        Tweens.Fade(spriteRenderer, 0f, DeadFadeSeconds).OnComplete(removeObject);

    /// <summary>Drops one of the catalog's coin counts, chosen with equal chance, as coins at the body.</summary>
    public virtual void DropGoldController()
    {
        var counts = CoinCounts.Of(data.CoinDrop);
        int n = counts[GameRandom.Range(0, counts.Length)];
        var root = Master.Gameplay!.gameplayRoot;
        var at = Transform.Position;
        for (int i = 0; i < n; i++) GoldDrop.Drop(root, at);
    }
}
