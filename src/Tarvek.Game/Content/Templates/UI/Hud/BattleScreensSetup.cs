using Tarvek.Game.Content.Templates.UI;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Content.Templates.UI.Ending;

namespace Tarvek.Game.Content.Templates.UI.Hud;

/// <summary>
/// The templates the battle scene needs from the screens: the dialog layer and doors, the HUD's level title, the
/// battle's dialogs and the ending.
/// </summary>
public static class BattleScreensSetup
{
    public static void Register()
    {
        DialogFrameworkTemplates.Register();
        LevelTitleTemplate.Register();
        LevelCompleteDialogTemplate.Register();
        PauseGameTemplate.Register();
        SettingsSetup.Register();
        NewUnlockDialogTemplates.Register();
        RatingDialogTemplate.Register();
        FillEnergyDialogTemplate.Register();
        EnemyInfoDialogTemplate.Register();
        EndingTemplate.Register();
    }
}
