/*
 * Ties the two value labels of box "02" to the freezing blast's figures; AssignStrengths has to
 * fill both fields before SetStrengths or PopStrengths reads them.
 */
using Tarvek.Engine;
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>The freezing blast: how long it freezes and how far it reaches.</summary>
public sealed class Skill_02_Assign : Skill_Assign
{
    public Label freezeTimeLabel = null!;
    public Label radiusEffectLabel = null!;

    public Skill_02_Assign() : base("02") { }

    protected override void AssignStrengths()
    {
        freezeTimeLabel = LabelOf("FreezeTimeValueLabel");
        radiusEffectLabel = LabelOf("RadiusEffectValueLabel");
    }

    public override void SetStrengths(SkillDataController skills, int count)
    {
        // The preview is worked out from the base02 value with count + 1, not from the upgraded
        // value, which already contains the earlier upgrades.
        ShowStrength(freezeTimeLabel, skills.skill_02_data.FreezeTime, SkillDataController.base02.FreezeTime, skills, count);
        ShowStrength(radiusEffectLabel, skills.skill_02_data.Raridus, SkillDataController.base02.Raridus, skills, count);
    }

    public override void PopStrengths()
    {
        UpgradeGate.Pop(freezeTimeLabel.Transform);
        UpgradeGate.Pop(radiusEffectLabel.Transform);
    }
}
