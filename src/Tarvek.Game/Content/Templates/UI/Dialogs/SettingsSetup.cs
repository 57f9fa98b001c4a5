namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>Registers the settings dialog and the start-over question, opened from the pause menu and the title screen.</summary>
public static class SettingsSetup
{
    public static void Register()
    {
        SettingsDialogTemplate.Register();
        ResetProgressDialogTemplate.Register();
    }
}
