namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>The contents of the menu panels where stars and gems are spent: units, skills and quests.</summary>
public static class MenuPanelTemplates
{
    public static void Register()
    {
        UnitPanelTemplates.Register();
        SkillPanelTemplates.Register();
        QuestPanelTemplates.Register();
    }
}
