using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Skills;

namespace Tarvek.Game.Content.Templates.Skills;

/// <summary>
/// The air strike: "Skills/Skill_03" (the target strip), "Skills/Skill_03_Airplane" and "Skills/Skill_03_Rocket".
/// </summary>
internal static class AirStrikeTemplates
{
    /// <summary>
    /// The target is stretched along x by the skill's range (40 before upgrades); its picture and its drop points
    /// are laid out for that scale, so at the base range the strip is 120 design pixels wide.
    /// </summary>
    private const float BaseRange = 40f;
    private const float DropPointX = 60f / BaseRange;

    /// <summary>
    /// The airplane's behaviour sits ahead of its root: a rocket is dropped from the root's x and lands
    /// <see cref="Skill_03_Ariplane.RocketDriftX"/> further right, and the airplane starts dropping
    /// <see cref="Skill_03_Ariplane.DropLead"/> before the strip, so with this lead the rockets land on the strip.
    /// </summary>
    private const float AirplaneAhead = Skill_03_Ariplane.RocketDriftX - Skill_03_Ariplane.DropLead * 100f;
    /// <summary>The airplane flies a lane's height above its target.</summary>
    private const float AirplaneAltitude = 90f;
    private static readonly Vector2 airplaneSize = new(150f, 60f);
    private static readonly Vector2 blastSize = new(100f, 80f);

    public static GameObject BuildTarget(Transform? parent)
    {
        var target = SkillTemplates.Behaviour<Skill_03>("Skill_03", "Skill", parent, TargetSprite(), SkillTemplates.SkillOrder);
        target.skillID = "03";
        target.Transform.LocalScale = new Vector3(BaseRange, BaseRange, 1f);
        Ui.Object(target.GameObject, "FirstDropRocketPoint", new Vector2(-DropPointX, 0f));
        Ui.Object(target.GameObject, "EndDropRocketPoint", new Vector2(DropPointX, 0f));
        return target.Transform.Parent!.GameObject;
    }

    /// <summary>The strip picture drawn on an object scaled by the range, so its pixels are that much finer.</summary>
    private static Sprite? TargetSprite()
    {
        var art = Resources.Load<Sprite>("Textures/Skills/Skill_03/Target");
        return art == null ? null : new Sprite(art.Texture, art.Rect, art.Pivot, art.PixelsPerUnit * BaseRange, art.Name);
    }

    public static GameObject BuildAirplane(Transform? parent)
    {
        var airplane = SkillTemplates.Behaviour<Skill_03_Ariplane>("Skill_03_Airplane", "Airplane", parent,
            Resources.Load<Sprite>("Textures/Skills/Skill_03/Airplane"), SkillTemplates.AirplaneOrder,
            new Vector2(AirplaneAhead, AirplaneAltitude));
        airplane.skillID = "03";
        // Touches the right edge's marker when it leaves.
        airplane.GameObject.AddComponent(new BoxCollider2D { IsTrigger = true, Size = airplaneSize });
        return airplane.Transform.Parent!.GameObject;
    }

    public static GameObject BuildRocket(Transform? parent)
    {
        var rocket = SkillTemplates.Behaviour<Skill_03_Rocket>("Skill_03_Rocket", "Rocket", parent,
            Resources.Load<Sprite>(Skill_03_Rocket.AnimationFolder + "/0"), SkillTemplates.RocketOrder);
        // The picture dives to the left; mirrored, it follows the fall to the right.
        rocket.GetComponent<SpriteRenderer>()!.FlipX = true;
        rocket.skillID = "03";
        rocket.GameObject.AddComponent(new BoxCollider2D { IsTrigger = true, Size = blastSize });
        return rocket.Transform.Parent!.GameObject;
    }
}
