using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Templates.Characters;

/// <summary>
/// "Characters/Enemies/Enemy_01".."09": an enemy with its rig, its animator over the four state folders, the body
/// box that bullets, skills and the left edge touch, and its weapon: a trigger in front of it for the melee kinds,
/// the travelling hit box of the rock thrower, the bomber's blast, the bomb carrier's explosion and the jammer's
/// signal. "Characters/Enemies/General": the health bar and the ice every enemy adds at creation.
/// </summary>
public static class EnemyTemplates
{
    public const float IdleFrameRate = 6f, WalkFrameRate = 8f, AttackFrameRate = 10f, DeadFrameRate = 8f;
    public static readonly Vector2 BodyOffset = new(0f, 80f), BodySize = new(60f, 80f);
    /// <summary>Weapons strike at the height of the bodies of the units in the same lane, and only there.</summary>
    private const float StrikeHeight = 70f, StrikeThickness = 60f;
    private const int WeaponSortingOrder = 700;
    private const float RockStart = -20f;
    private static readonly Vector2 rockBox = new(40f, StrikeThickness);
    private static readonly Vector2 blastBox = new(220f, StrikeThickness);
    private static readonly Vector2 explosionBox = new(260f, StrikeThickness);
    private static readonly Vector2 signalPosition = new(-30f, 150f);
    private static readonly Vector2 noFreezeMarker = new(0f, 130f);
    private const float HealthBarHeight = 104f;

    public static void Register()
    {
        foreach (var id in ArtPaths.EnemyIds)
            Tarvek.Engine.Templates.Register("Prefabs/Characters/Enemies/Enemy_" + id, parent => Build(parent, id, id, ControllerFor(id)));
        Tarvek.Engine.Templates.Register("Prefabs/" + EnemyController.GeneralTemplatePath, BuildGeneral);
    }

    private static EnemyController ControllerFor(string id) => id switch
    {
        "01" => new Enemy01(),
        "02" => new Enemy02(),
        // The frostborn's blows freeze the soldier they land on.
        "03" => new Enemy03 { weaponName = UnitController.FreezingWeaponName },
        "04" => new Enemy04(),
        "05" => new Enemy05(),
        "06" => new Enemy06(),
        "07" => new Enemy07(),
        "09" => new Enemy09(),
        _ => new EnemyController(),
    };

    /// <summary>How far in front of its feet each melee kind's blow lands, a little past its catalog reach.</summary>
    private static float MeleeReach(string id) => id switch
    {
        "02" or "06" => 100f,
        "04" => 120f,
        "08" => 130f,
        _ => 110f,
    };

    /// <summary>An enemy of the catalog kind <paramref name="enemyId"/> drawn with the art of <paramref name="artId"/>.</summary>
    public static GameObject Build(Transform? parent, string enemyId, string artId, EnemyController controller)
    {
        var enemy = TemplateRoot.Create("Enemy_" + enemyId, parent);
        enemy.Tag = "Enemy";
        var renderer = CharacterRig.Build(enemy);
        CharacterRig.Animate(enemy, AnimatorFamilies.Get("Enemy_" + artId, () => States(artId)), renderer);
        enemy.AddComponent(new BoxCollider2D { IsTrigger = true, Offset = BodyOffset, Size = BodySize });
        controller.enemyID = enemyId;
        switch (controller)
        {
            case Enemy05:
                RockThrow(enemy);
                break;
            case Enemy06:
                Blast(enemy, controller.weaponName);
                break;
            case Enemy09:
                Signal(enemy, controller.weaponName);
                enemy.AddComponent(new AudioSource { Loop = true, Clip = Resources.Load<AudioClip>("Audios/Sounds/snd_unitNeedReload") });
                break;
            default:
                Melee(enemy, controller.weaponName, MeleeReach(enemyId));
                break;
        }
        if (controller is Enemy03) OverlayParts.Picture(enemy, "CanNotEffectSkill2", ArtPaths.NoFreeze, noFreezeMarker);
        if (controller is Enemy07) Explosion(enemy);
        enemy.AddComponent(controller);
        return enemy;
    }

    private static AnimatorController States(string artId) => new AnimatorController()
        .Add(AnimatorState.FromFolder("Walk", ArtPaths.EnemyFrames(artId, "Walk"), WalkFrameRate, true))
        .Add(AnimatorState.FromFolder("Idle", ArtPaths.EnemyFrames(artId, "Idle"), IdleFrameRate, true))
        .Add(AnimatorState.FromFolder("Attack", ArtPaths.EnemyFrames(artId, "Attack"), AttackFrameRate, false))
        .Add(AnimatorState.FromFolder("Dead", ArtPaths.EnemyFrames(artId, "Dead"), DeadFrameRate, false));

    /// <summary>A trigger that reaches from just behind the feet to the blow's reach in front (to the left).</summary>
    private static void Melee(GameObject enemy, string name, float reach) =>
        StrikingObject(enemy, name, Vector2.Zero, new Vector2(-reach / 2f + 10f, StrikeHeight), new Vector2(reach + 20f, StrikeThickness));

    /// <summary>The hit box "WeaponCollier" that travels along the lane, carrying the weapon's tumbling rocks.</summary>
    private static void RockThrow(GameObject enemy)
    {
        var box = StrikingObject(enemy, "WeaponCollier", new Vector2(RockStart, StrikeHeight), Vector2.Zero, rockBox);
        var rocks = Ui.Object(box, "Weapon", Vector2.Zero);
        rocks.Tag = UnitController.WeaponEnemyTag;
        rocks.AddComponent(new SpriteRenderer { SortingOrder = WeaponSortingOrder });
    }

    /// <summary>The bomber's blast: shown when it blows up, it touches the units around it until its death ends.</summary>
    private static void Blast(GameObject enemy, string name)
    {
        var blast = StrikingObject(enemy, name, Vector2.Zero, new Vector2(-40f, StrikeHeight), blastBox);
        var picture = Ui.Object(blast, "Picture", new Vector2(-40f, StrikeHeight - 30f));
        var renderer = picture.AddComponent(new SpriteRenderer { SortingOrder = WeaponSortingOrder });
        picture.AddComponent(new Animator
        {
            Renderer = renderer,
            Controller = AnimatorFamilies.Get("Blast", () => new AnimatorController()
                .Add(AnimatorState.FromFolder("Blast", ArtPaths.Explosion, 20f, false))),
        });
    }

    /// <summary>The bomb carrier's "Explosion", shown after its death; it strikes like a weapon.</summary>
    private static void Explosion(GameObject enemy)
    {
        var explosion = StrikingObject(enemy, "Explosion", Vector2.Zero, new Vector2(0f, StrikeHeight), explosionBox);
        Ui.Object(explosion, "Picture", new Vector2(0f, StrikeHeight - 30f)).AddComponent(new SpriteRenderer { SortingOrder = WeaponSortingOrder });
    }

    /// <summary>The jammer's weapon strikes nothing: it only shows the signal.</summary>
    private static void Signal(GameObject enemy, string name)
    {
        var signal = Ui.Object(enemy, name, signalPosition);
        signal.Tag = UnitController.WeaponEnemyTag;
        signal.AddComponent(new SpriteRenderer { SortingOrder = WeaponSortingOrder });
    }

    /// <summary>A direct child tagged as an enemy weapon with a trigger, so a unit it touches finds the enemy on its parent.</summary>
    private static GameObject StrikingObject(GameObject enemy, string name, Vector2 position, Vector2 offset, Vector2 size)
    {
        var obj = Ui.Object(enemy, name, position);
        obj.Tag = UnitController.WeaponEnemyTag;
        obj.AddComponent(new BoxCollider2D { IsTrigger = true, Offset = offset, Size = size });
        return obj;
    }

    private static GameObject BuildGeneral(Transform? parent)
    {
        var general = TemplateRoot.Create("General", parent);
        OverlayParts.Bar(general, "HealthBar", "Red", new Vector2(0f, HealthBarHeight), OverlayParts.BarSize);
        OverlayParts.FreezeEffect(general, facingLeft: true);
        return general;
    }
}
