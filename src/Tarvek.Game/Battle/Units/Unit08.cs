namespace Tarvek.Game.Battle.Units;

/// <summary>The tesla trooper: a short arc without a shoot animation; upgraded, a second arc follows.</summary>
public sealed class Unit08 : UnitController
{
    public override void Shoot() => FireWithoutAnimation(0.3f, 0.25f);
}
