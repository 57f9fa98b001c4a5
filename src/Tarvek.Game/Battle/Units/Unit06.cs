namespace Tarvek.Game.Battle.Units;

/// <summary>The shotgunner: a short blast without a shoot animation; upgraded, a second blast follows.</summary>
public sealed class Unit06 : UnitController
{
    public override void Shoot() => FireWithoutAnimation(0.4f, 0.3f);
}
