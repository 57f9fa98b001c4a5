using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>The rows of each skill's box, for the boxes "Skill_01".."Skill_03" in order; the panel's template builds
/// them and its controller fills them.</summary>
public static class SkillStrengths
{
    public static readonly SkillStrength[][] OfSkills =
    {
        // The mine: its damage.
        new SkillStrength[]
        {
            new("Damage", "DamageValueLabel", static s => s.skill_01_data.Damage, static () => SkillDataController.base01.Damage),
        },
        // The freezing blast: how long it freezes and how far it reaches.
        new SkillStrength[]
        {
            new("Freeze time (s)", "FreezeTimeValueLabel", static s => s.skill_02_data.FreezeTime, static () => SkillDataController.base02.FreezeTime),
            new("Radius", "RadiusEffectValueLabel", static s => s.skill_02_data.Raridus, static () => SkillDataController.base02.Raridus),
        },
        // The air strike: its damage and the width of the strip it covers.
        new SkillStrength[]
        {
            new("Damage", "DamageValueLabel", static s => s.skill_03_data.Damage, static () => SkillDataController.base03.Damage),
            new("Range", "RangeValueLabel", static s => s.skill_03_data.Range, static () => SkillDataController.base03.Range),
        },
    };

    /// <summary>The id of the skill whose box is at <paramref name="index"/>: "01".."03".</summary>
    public static string IdOf(int index) => "0" + (index + 1);
}
