namespace Tarvek.Game.Battle.Enemies;

/// <summary>The brute: slow, tough, hard blows; the plain enemy behaviour.</summary>
public sealed class Enemy04 : EnemyController
{
}
