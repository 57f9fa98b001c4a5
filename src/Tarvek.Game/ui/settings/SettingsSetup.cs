namespace Tarvek.Game;

/// <summary>Registers the settings dialog and the start-over question.</summary>
public static class SettingsSetup
{
    public static void Register()
    {
        SettingsDialogTemplate.Register();
        ResetProgressDialogTemplate.Register();
    }
}
