using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.Templates.UI;
using Tarvek.Game.Content.Templates.UI.Dialogs;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>
/// The screens between battles: the splash, the title screen and the menu, with the templates and dialogs they
/// need and the home panel's builder.
/// </summary>
public static class MenuScreensSetup
{
    public static void Register()
    {
        DialogFrameworkTemplates.Register();
        FillEnergyDialogTemplate.Register();
        MenuDialogTemplates.Register();
        SplashScene.Register();
        FirstMenuScene.Register();
        MenuScene.Register();
    }
}
