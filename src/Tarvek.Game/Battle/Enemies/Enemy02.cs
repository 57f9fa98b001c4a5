namespace Tarvek.Game.Battle.Enemies;

/// <summary>The runner: fast and fragile; the plain enemy behaviour.</summary>
public sealed class Enemy02 : EnemyController
{
}
