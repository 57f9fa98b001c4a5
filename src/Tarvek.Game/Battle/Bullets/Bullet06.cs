namespace Tarvek.Game.Battle.Bullets;

/// <summary>The shotgun blast: the plain bullet behaviour.</summary>
public sealed class Bullet06 : BulletController
{
}
