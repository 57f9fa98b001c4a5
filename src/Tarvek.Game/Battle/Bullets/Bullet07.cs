namespace Tarvek.Game.Battle.Bullets;

/// <summary>The rocket: driven like the rifle round, it bursts in its own explosion.</summary>
public sealed class Bullet07 : Bullet01
{
    protected override string BrokenAnimationName => "Bullet_07_Broken";
}
