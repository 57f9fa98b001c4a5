using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Skills;

/// <summary>
/// The air strike's target: a strip that widens with the skill's range. Dropped anywhere, it calls the airplane,
/// which drops rockets while it crosses the strip; the target stays (invisible) until the airplane has left.
/// </summary>
public sealed class Skill_03 : SkillController
{
    public const string AirplaneTemplateID = "03_Airplane";
    private const string QuestAirStrikesUsed = "05";

    /// <summary>"FirstDropRocketPoint" and "EndDropRocketPoint": the ends of the strip, children of this object.</summary>
    public readonly Transform[] dropRocketPoints = new Transform[2];
    public Template? pf_airplane;

    public override void OnAwake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        pf_airplane = Master.GetSkillTemplateByID(AirplaneTemplateID);
        dropRocketPoints[0] = Master.GetChildByName(GameObject, "FirstDropRocketPoint")!.Transform;
        dropRocketPoints[1] = Master.GetChildByName(GameObject, "EndDropRocketPoint")!.Transform;
    }

    public override void OnStart()
    {
        // The drop points are children, so stretching this object along x moves them apart with the range.
        Transform.LocalScale = new Vector3(Skills.skill_03_data.Range, Transform.LocalScale.Y, 0f);
    }

    public override void OnChoosingPosition() => FollowFinger();

    public override bool Set()
    {
        CountUse(QuestAirStrikesUsed);
        var airplane = pf_airplane!.Instantiate(Master.Gameplay!.skillsRoot.Transform);
        airplane.GetComponentInChildren<Skill_03_Ariplane>()!
            .SetAttribute(Root.Transform.LocalPosition, dropRocketPoints, Skills.skill_03_data.Damage, this);
        spriteRenderer!.Sprite = null;
        return true;
    }
}
