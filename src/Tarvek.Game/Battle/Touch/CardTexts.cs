using System.Globalization;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Data.Units;

namespace Tarvek.Game.Battle.Touch;

/// <summary>The tooltip's second line for a card: what it costs and how long it cools down.</summary>
public static class CardTexts
{
    public static string UnitDetails(UnitDataController.UnitData unit) =>
        unit.Price.ToString(CultureInfo.InvariantCulture) + " gold  ·  cools " + Seconds(unit.TimeCountdownSelect);

    public static string SkillDetails(SkillDataController.SkillData skill) => "Free  ·  cools " + Seconds(skill.TimeCountdown);

    private static string Seconds(float seconds) => seconds.ToString("0.#", CultureInfo.InvariantCulture) + " s";
}
