using Tarvek.Engine;

namespace Tarvek.Game.Battle.Bullets;

/// <summary>
/// A round with a push of its own: it also moves <see cref="speed"/> per second, and on hitting an enemy it breaks
/// (its "Broken" animation) and goes.
/// </summary>
public class Bullet01 : BulletController
{
    public float speed;

    /// <summary>The state played when the round breaks on an enemy.</summary>
    protected virtual string BrokenAnimationName => "Bullet_01_Broken";

    protected override void OnUpdate()
    {
        if (!isHitEnemy) MoveAlongOwnX(speed);
    }

    public override void CollisionController(GameObject obj) => HitEnemy(obj, BrokenAnimationName);
}
