/*
 * Spends one counted shot per Shoot call, then chains two delayed CreateBullet calls, the second
 * scheduled only once the first round has been fired.
 */
namespace Tarvek.Game;

/// <summary>The rifleman: a two-round burst, each round half the listed damage.</summary>
public sealed class Unit01 : UnitController
{
    private const float FirstRoundDelay = 0.15f, SecondRoundDelay = 0.3f, RoundLifetime = 3f;
    private System.Action? fireFirstRound, fireSecondRound;

    protected override void OnStart() => data.Damage /= 2f;

    public override void Shoot()
    {
        if (!CanFire(guardShootState: true)) return;
        animator.Speed = status.IsUpgraded ? 0.22f : 0.28f;
        CountShot(usesAmmo: true);
        PlayShootAnimation();
        Master.WaitAndDo(FirstRoundDelay, fireFirstRound ??= FireFirstRound, this, false);
    }

    private void FireFirstRound()
    {
        CreateBullet(RoundLifetime);
        // This wait starts at the first round, so the second leaves about 0.15 + 0.3 = 0.45 s
        // after Shoot.
        Master.WaitAndDo(SecondRoundDelay, fireSecondRound ??= () => CreateBullet(RoundLifetime), this, false);
    }
}
