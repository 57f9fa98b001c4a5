using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Units;

/// <summary>The rifleman: a two-round burst, each round half the listed damage.</summary>
public sealed class Unit01 : UnitController
{
    private const float FirstRoundDelay = 0.15f, SecondRoundDelay = 0.3f, RoundLifetime = 3f;
    // Made with the soldier, so its first burst in the middle of a battle builds no delegate.
    private Action fireFirstRound = null!, fireSecondRound = null!;

    protected override void OnAwake() => (fireFirstRound, fireSecondRound) = (FireFirstRound, () => CreateBullet(RoundLifetime));

    protected override void OnStart() => data.Damage /= 2f;

    public override void Shoot()
    {
        if (!CanFire(guardShootState: true)) return;
        animator.Speed = status.IsUpgraded ? 0.22f : 0.28f;
        CountShot(usesAmmo: true);
        PlayShootAnimation();
        Master.WaitAndDo(FirstRoundDelay, fireFirstRound, this, false);
    }

    private void FireFirstRound()
    {
        CreateBullet(RoundLifetime);
        Master.WaitAndDo(SecondRoundDelay, fireSecondRound, this, false);
    }
}
