namespace Tarvek.Game.Battle.Enemies;

/// <summary>The shambler, the common walker; the plain enemy behaviour.</summary>
public sealed class Enemy01 : EnemyController
{
}
