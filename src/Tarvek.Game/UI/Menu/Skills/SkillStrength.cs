using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.UI.Menu.Skills;

/// <summary>
/// One strength row of a skill's box: its caption, the name of its value label (beside which "Next" + that name
/// shows what the next upgrade would make of it), the upgraded value and the value it grows from.
/// </summary>
public sealed record SkillStrength(
    string Caption, string LabelName, Func<SkillDataController, float> Current, Func<float> BaseValue);
