using Tarvek.Engine;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Tools.ScreenGallery;

/// <summary>
/// The menu panels where stars and gems are spent, each opened in the menu for a player part-way through the game:
/// twenty levels cleared, stars and gems to spend, some upgrades bought and quests under way.
/// </summary>
public static class PanelPoses
{
    public static readonly Dictionary<string, int> Panels = new()
    {
        ["units"] = MenuPanelContent.Units,
        ["skills"] = MenuPanelContent.Skills,
        ["quests"] = MenuPanelContent.Quests,
    };

    public static void Prepare(SettingsStore settings)
    {
        settings.SetInt("Energy", 5);
        settings.SetInt("LastLevel", 20);
        settings.SetInt("Star", 2400);
        settings.SetInt("Gem", 180);
        settings.SetInt("Unit_01_Upgrade_Damage", 3);
        settings.SetInt("Unit_01_Upgrade_Health", 10);
        settings.SetInt("Unit_01_Upgrade_AttackSpeed", 5);
        settings.SetInt("Unit_01_Upgrade_Critical", 1);
        settings.SetInt("UpgradeSkill_01", 4);
        settings.SetInt("UpgradeSkill_02", 15);
        // Defeat enemies is past its second target, clear levels past its first; the rest are on their way.
        settings.SetInt("CurrentProgressValueQuest_01", 75);
        settings.SetInt("CurrentStepQuest_01", 1);
        settings.SetInt("CurrentProgressValueQuest_02", 20);
        settings.SetInt("CurrentProgressValueQuest_03", 3);
        settings.SetInt("CurrentProgressValueQuest_08", 120);
        settings.SetInt("CurrentProgressValueQuest_10", 9);
    }
}
