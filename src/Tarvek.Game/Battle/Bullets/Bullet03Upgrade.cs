using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Bullets;

/// <summary>
/// The upgraded marksman's piercing shot: contacts do nothing; a moment after it appears one ray along the lane
/// hits every enemy on it, each further enemy for a share of the previous hit.
/// </summary>
public sealed class Bullet03Upgrade : BulletController
{
    private const float PierceDelay = 0.15f;
    private const float RayLength = 3000f;

    public float decreasePercentDamageAfterEnemy = 70f;

    private readonly List<RaycastHit2D> hits = new();

    protected override void OnStart() => Master.WaitAndDo(PierceDelay, Pierce, this, false);

    public override void CollisionController(GameObject obj) { }

    private void Pierce()
    {
        var from = Transform.Position;
        Physics2D.RaycastAll(new Vector2(from.X, from.Y), Vector2.UnitX, hits, RayLength);
        float d = damage;
        bool first = true;
        for (int i = 0; i < hits.Count; i++)
        {
            var obj = hits[i].GameObject;
            if (!obj.IsAlive() || obj.Tag != UnitController.EnemyTag) continue;
            var enemy = obj.GetComponent<EnemyController>();
            if (enemy == null) continue;
            if (!first) d = d * (100f - decreasePercentDamageAfterEnemy) / 100f;
            first = false;
            enemy.GetHit(d, isCrit);
        }
        hits.Clear();
    }
}
