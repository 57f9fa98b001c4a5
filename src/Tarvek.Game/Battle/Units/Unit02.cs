namespace Tarvek.Game.Battle.Units;

/// <summary>The flamer: a short-lived jet, and it never spends ammunition.</summary>
public sealed class Unit02 : UnitController
{
    public override void Shoot() => FireOnce(0.5f, usesAmmo: false, 0.5f);
}
