namespace Tarvek.Game;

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
