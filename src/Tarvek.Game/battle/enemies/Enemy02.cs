namespace Tarvek.Game;

/// <summary>The runner: fast and fragile; the plain enemy behaviour.</summary>
public sealed class Enemy02 : EnemyController
{
}
