using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Bullets;
using Tarvek.Game.Content.Templates.Characters;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Templates.Bullets;

/// <summary>
/// "Bullets/Bullet_01".."08" and their "_Upgrade" forms: each soldier's shot, flying right along its lane with a
/// trigger the enemies' bodies touch and a hit animation. The rifle round and the rocket drive themselves and break
/// on the enemy they hit; the flame jet stops where it hits and burns out; the grenadier's shell carries three
/// fragments that each hit on their own; the upgraded marksman's shot pierces the whole lane.
/// </summary>
public static class BulletTemplates
{
    public const string FlyState = "Fly", HitState = "Hit";
    public const string HitSound = "snd_bulletHit";
    private const int SortingOrder = 500;
    private const float HitFrameRate = 24f, RocketBurstFrameRate = 30f;
    private const float FragmentSpacing = 24f, FragmentSpread = 8f;
    private static readonly string[] fragmentNames = { "Fragment_1", "Fragment_2", "Fragment_3" };

    public static void Register()
    {
        foreach (var id in ArtPaths.UnitIds)
        {
            foreach (bool upgraded in new[] { false, true })
            {
                // Names and paths are made once here, not for every shot.
                string name = "Bullet_" + id + (upgraded ? "_Upgrade" : "");
                string picture = upgraded ? ArtPaths.BulletUpgrade(id) : ArtPaths.Bullet(id);
                Tarvek.Engine.Templates.Register("Prefabs/Bullets/" + name, parent => Build(parent, id, upgraded, name, picture));
            }
        }
    }

    private static GameObject Build(Transform? parent, string id, bool upgraded, string name, string picture)
    {
        var bullet = TemplateRoot.Create(name, parent);
        switch (id)
        {
            case "01":
                Shot(bullet, picture, new Bullet01 { movement = BulletController.Movement.Fixed, speed = 900f }, "Bullet_01_Broken", ArtPaths.BulletHit, HitFrameRate);
                break;
            case "02":
                // The jet has no hit animation: it stops in the first enemy and burns there until its lifetime ends.
                Shot(bullet, picture, new BulletController { moveSpeed = 700f }, null, null, 0f);
                break;
            case "03" when upgraded:
                Piercer(bullet, picture);
                break;
            case "04":
                Shell(bullet, picture);
                break;
            case "06":
                Shot(bullet, picture, new Bullet06 { moveSpeed = 1000f }, HitState, ArtPaths.BulletHit, HitFrameRate);
                break;
            case "07":
                var rocket = Shot(bullet, picture, new Bullet07 { movement = BulletController.Movement.Fixed, speed = 700f },
                    "Bullet_07_Broken", ArtPaths.Explosion, RocketBurstFrameRate);
                rocket.soundName = "snd_explosion";
                break;
            default:
                float speed = id switch { "03" => 1600f, "05" => 1400f, _ => 2000f };
                Shot(bullet, picture, new BulletController { moveSpeed = speed }, HitState, ArtPaths.BulletHit, HitFrameRate);
                break;
        }
        return bullet;
    }

    /// <summary>
    /// The picture, the animator (flight, then the hit animation when there is one), a trigger the size of the
    /// picture and the behaviour. The trigger is spent on the first enemy it hits, so a shot fired into a crowd
    /// needs no contact with the rest of it.
    /// </summary>
    private static BulletController Shot(GameObject bullet, string picture, BulletController controller, string? hitState,
        string? hitFolder, float hitFrameRate)
    {
        var sprite = Resources.Load<Sprite>(picture);
        var renderer = bullet.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = SortingOrder });
        // Each bullet picture belongs to one kind of shot, so the picture names its animator family.
        bullet.AddComponent(new Animator
        {
            Renderer = renderer,
            Controller = AnimatorFamilies.Get(picture, () => States(picture, hitState, hitFolder, hitFrameRate)),
        });
        bullet.AddComponent(new BoxCollider2D { IsTrigger = true, Size = SizeOf(sprite), OneShot = true });
        controller.autoPlayAnimation = true;
        controller.animationName = FlyState;
        if (hitState != null)
        {
            controller.playAnimationWhenHitZombie = true;
            controller.animationNameWhenHitZombie = hitState;
            controller.isPlaySoundWhenHitEnemy = true;
            controller.soundName = HitSound;
        }
        bullet.AddComponent(controller);
        return controller;
    }

    private static AnimatorController States(string picture, string? hitState, string? hitFolder, float hitFrameRate)
    {
        int slash = picture.LastIndexOf('/');
        var states = new AnimatorController()
            .Add(AnimatorState.FromNames(FlyState, picture[..slash], new[] { picture[(slash + 1)..] }, 1f, true));
        if (hitState != null) states.Add(AnimatorState.FromFolder(hitState, hitFolder!, hitFrameRate, false));
        return states;
    }

    /// <summary>Bullets without their art (in tests) still get a small box.</summary>
    private static Vector2 SizeOf(Sprite? sprite) =>
        sprite == null ? new Vector2(30f, 12f) : sprite.WorldSize;

    /// <summary>The piercing shot stays at the muzzle: a beam drawn from it along the lane; it needs no trigger.</summary>
    private static void Piercer(GameObject bullet, string picture)
    {
        var sprite = Resources.Load<Sprite>(picture);
        bullet.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = SortingOrder });
        bullet.AddComponent(new Animator
        {
            Controller = AnimatorFamilies.Get(picture, () => States(picture, null, null, 0f)),
        });
        bullet.AddComponent(new Bullet03Upgrade { movement = BulletController.Movement.Fixed });
    }

    /// <summary>The grenadier's shell: it flies without a trigger of its own and carries fragments that each hit once.</summary>
    private static void Shell(GameObject bullet, string picture)
    {
        var sprite = Resources.Load<Sprite>(picture);
        var renderer = bullet.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = SortingOrder + 1 });
        bullet.AddComponent(new Animator
        {
            Renderer = renderer,
            Controller = AnimatorFamilies.Get(picture, () => States(picture, null, null, 0f)),
        });
        bullet.AddComponent(new Bullet04 { moveSpeed = 500f });
        for (int i = 0; i < fragmentNames.Length; i++)
        {
            float y = i == 0 ? 0f : (i % 2 == 1 ? FragmentSpread : -FragmentSpread);
            var fragment = Ui.Object(bullet, fragmentNames[i], new Vector2(-FragmentSpacing * i, y));
            Shot(fragment, ArtPaths.Bullet04Shard, new BulletController { isChild = true, movement = BulletController.Movement.Fixed },
                HitState, ArtPaths.BulletHit, HitFrameRate);
        }
    }
}
