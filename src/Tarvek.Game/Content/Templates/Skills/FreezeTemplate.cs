using Tarvek.Engine;
using Tarvek.Game.Battle.Skills;

namespace Tarvek.Game.Content.Templates.Skills;

/// <summary>"Skills/Skill_02": the frost ring; the behaviour scales it to the freezing radius.</summary>
internal static class FreezeTemplate
{
    public static GameObject Build(Transform? parent)
    {
        var freeze = SkillTemplates.Behaviour<Skill_02>("Skill_02", "Skill", parent,
            Resources.Load<Sprite>("Textures/Skills/Skill_02/Freeze"), SkillTemplates.SkillOrder);
        freeze.skillID = "02";
        return freeze.Transform.Parent!.GameObject;
    }
}
