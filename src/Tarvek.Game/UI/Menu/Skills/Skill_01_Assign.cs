/*
 * Ties the damage label of box "01" to the mine's figures; AssignStrengths finds the label that
 * SetStrengths and PopStrengths then use, so it has to run before either of them.
 */
using Tarvek.Engine;
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>The mine: its damage.</summary>
public sealed class Skill_01_Assign : Skill_Assign
{
    public Label damageLabel = null!;

    public Skill_01_Assign() : base("01") { }

    protected override void AssignStrengths() => damageLabel = LabelOf("DamageValueLabel");

    public override void SetStrengths(SkillDataController skills, int count) =>
        ShowStrength(damageLabel, skills.skill_01_data.Damage, SkillDataController.base01.Damage, skills, count);

    public override void PopStrengths() => UpgradeGate.Pop(damageLabel.Transform);
}
