using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>"Skills/Skill_01": the mine, its trigger the size of the mine's picture, switched off until it is placed.</summary>
internal static class MineTemplate
{
    private static readonly Vector2 triggerSize = new(60f, 40f);

    public static GameObject Build(Transform? parent)
    {
        var mine = SkillTemplates.Behaviour<Skill_01>("Skill_01", "Skill", parent,
            Resources.Load<Sprite>(Skill_01.AnimationFolder + "/0"), SkillTemplates.SkillOrder);
        mine.skillID = "01";
        mine.GameObject.AddComponent(new BoxCollider2D { IsTrigger = true, Size = triggerSize });
        return mine.Transform.Parent!.GameObject;
    }
}
