namespace Tarvek.Game;

/// <summary>The rocketeer: the rocket leaves a moment into the shot.</summary>
public sealed class Unit07 : UnitController
{
    private const float LaunchDelay = 0.1f;
    private System.Action? launch;

    public override void Shoot()
    {
        if (!CanFire(guardShootState: true)) return;
        animator.Speed = 0.6f;
        CountShot(usesAmmo: true);
        PlayShootAnimation();
        Master.WaitAndDo(LaunchDelay, launch ??= () => CreateBullet(-1f), this, false);
    }
}
