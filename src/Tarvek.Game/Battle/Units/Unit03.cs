namespace Tarvek.Game.Battle.Units;

/// <summary>The marksman; upgraded, its piercing shot lasts only as long as its one sweep of the lane.</summary>
public sealed class Unit03 : UnitController
{
    public override void Shoot() => FireOnce(1f, usesAmmo: true, status.IsUpgraded ? 0.25f : -1f);
}
