namespace Tarvek.Game.Battle.Units;

/// <summary>The grenadier: one shell carrying its fragments, gone after four seconds.</summary>
public sealed class Unit04 : UnitController
{
    public override void Shoot() => FireOnce(1f, usesAmmo: true, 4f);
}
