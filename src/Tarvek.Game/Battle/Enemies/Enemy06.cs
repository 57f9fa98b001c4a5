using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>The bomber: rushes the nearest unit, blows itself up in its blast and dies; killed first, it dies without one.</summary>
public sealed class Enemy06 : EnemyController
{
    private const float StrikeSpeed = 0.7f, ShakeSeconds = 0.2f, ShakeAmount = 3f, ShakeDecrease = 1f;

    protected override void OnAwake() => (blast, putBlastAway) = (Blast, PutBlastAway);

    protected override void OnStart() => timeToAttack = 0f;

    public override void Attack()
    {
        animator.Speed = StrikeSpeed;
        SetActionStatus("Attack");
        SetTimeToAttack();
        PlayAnimation("Attack", blast);
    }

    // Made with the enemy, so its strike and its fall build no delegate.
    private Action blast = null!, putBlastAway = null!;

    private void Blast()
    {
        Master.Effect?.ShakeCamera(1, ShakeSeconds, ShakeAmount, ShakeDecrease);
        Master.Audio?.PlaySound("snd_explosion", -1f);
        weapon.SetActive(true);
        Dead();
    }

    /// <summary>The blast (the weapon) stays touchable until the death animation has played.</summary>
    public override void Dead()
    {
        if (stopAllAction) return;
        stopAllAction = true;
        general.SetActive(false);
        LeaveTheBattle();
        PlayAnimation("Dead", putBlastAway);
    }

    private void PutBlastAway()
    {
        weapon.SetActive(false);
        FadeAndRemove();
    }
}
