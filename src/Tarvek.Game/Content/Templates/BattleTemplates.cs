using Tarvek.Game.Content.Templates.Cards;
using Tarvek.Game.Content.Templates.Effects;
using Tarvek.Game.Content.Templates.UnitPosition;

namespace Tarvek.Game.Content.Templates;

/// <summary>The templates the battle scene builds from: lanes and build positions, the two kinds of card, effects.</summary>
public static class BattleTemplates
{
    public static void Register()
    {
        LaneTemplates.Register();
        UnitSelectTemplate.Register();
        SkillSelectTemplate.Register();
        EffectTemplates.Register();
    }
}
