namespace Tarvek.Game.Battle.Units;

/// <summary>The gunner: the round leaves before the counters change.</summary>
public sealed class Unit05 : UnitController
{
    public override void Shoot()
    {
        if (!CanFire(guardShootState: true)) return;
        animator.Speed = 0.5f;
        CreateBullet(-1f);
        CountShot(usesAmmo: true);
        PlayShootAnimation();
    }
}
