/*
 * Ties the two value labels of box "03" to the air strike's figures; SetStrengths and PopStrengths
 * rely on the fields AssignStrengths fills.
 */
using Tarvek.Engine;
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>The air strike: its damage and the width of the strip it covers.</summary>
public sealed class Skill_03_Assign : Skill_Assign
{
    public Label damageLabel = null!;
    public Label rangeLabel = null!;

    public Skill_03_Assign() : base("03") { }

    protected override void AssignStrengths()
    {
        damageLabel = LabelOf("DamageValueLabel");
        // ShowStrength puts "Next" before the label's object name to find the preview, so the box
        // also needs a "NextRangeValueLabel".
        rangeLabel = LabelOf("RangeValueLabel");
    }

    public override void SetStrengths(SkillDataController skills, int count)
    {
        ShowStrength(damageLabel, skills.skill_03_data.Damage, SkillDataController.base03.Damage, skills, count);
        ShowStrength(rangeLabel, skills.skill_03_data.Range, SkillDataController.base03.Range, skills, count);
    }

    public override void PopStrengths()
    {
        UpgradeGate.Pop(damageLabel.Transform);
        UpgradeGate.Pop(rangeLabel.Transform);
    }
}
