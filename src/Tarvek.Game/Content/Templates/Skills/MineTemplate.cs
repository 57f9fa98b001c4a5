using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Skills;

namespace Tarvek.Game.Content.Templates.Skills;

/// <summary>"Skills/Skill_01": the mine and its trigger, switched off until it is placed.</summary>
internal static class MineTemplate
{
    /// <summary>
    /// The trigger as wide as the mine, raised into the lower half of the bodies of its own lane's enemies: at the
    /// position's own height it would also reach the heads of the enemies walking the lane below.
    /// </summary>
    private static readonly Vector2 triggerOffset = new(0f, 30f), triggerSize = new(60f, 40f);

    public static GameObject Build(Transform? parent)
    {
        var mine = SkillTemplates.Behaviour<Skill_01>("Skill_01", "Skill", parent,
            Resources.Load<Sprite>(Skill_01.AnimationFolder + "/0"), SkillTemplates.SkillOrder);
        mine.skillID = "01";
        mine.GameObject.AddComponent(new BoxCollider2D { IsTrigger = true, Offset = triggerOffset, Size = triggerSize });
        return mine.Transform.Parent!.GameObject;
    }
}
