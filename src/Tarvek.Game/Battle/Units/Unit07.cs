using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Units;

/// <summary>The rocketeer: the rocket leaves a moment into the shot.</summary>
public sealed class Unit07 : UnitController
{
    private const float LaunchDelay = 0.1f;
    // Made with the soldier, so its first shot in the middle of a battle builds no delegate.
    private Action launch = null!;

    protected override void OnAwake() => launch = () => CreateBullet(-1f);

    public override void Shoot()
    {
        if (!CanFire(guardShootState: true)) return;
        animator.Speed = 0.6f;
        CountShot(usesAmmo: true);
        PlayShootAnimation();
        Master.WaitAndDo(LaunchDelay, launch, this, false);
    }
}
