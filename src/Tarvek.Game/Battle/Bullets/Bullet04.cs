using Tarvek.Engine;

namespace Tarvek.Game.Battle.Bullets;

/// <summary>The grenadier's shell: at its first frame it hands its damage (not its critical flag) to the fragments it carries.</summary>
public sealed class Bullet04 : BulletController
{
    protected override void OnStart()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var fragment = Transform.GetChild(i).GameObject.GetComponent<BulletController>();
            if (fragment != null) fragment.damage = damage;
        }
    }
}
