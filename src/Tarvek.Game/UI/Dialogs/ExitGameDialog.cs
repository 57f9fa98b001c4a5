using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// Asks whether to quit. Yes quits a second later, with the settings on disk; any other answer closes the dialog.
/// The reminders are set as soon as it is shown, whatever the answer.
/// </summary>
public sealed class ExitGameDialog : OneWayOutDialog
{
    public const string YesButtonName = "Button_Yes";
    public const float QuitDelaySeconds = 1f;

    public override void OnStart() => Reminders.Current.SetAllNotification();

    public void Button_Onclick(GameObject go)
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        if (go.Name != YesButtonName)
        {
            Close();
            return;
        }
        // The dialog stays on screen for the last second; the host flushes the settings once more on its way out.
        Settings.Save();
        Master.WaitAndDo(QuitDelaySeconds, Application.Quit, Master.instance, false);
    }

    /// <summary>Enter answers yes: the player asked to leave.</summary>
    public override void OnMainKey()
    {
        var yes = Master.GetChildByName(GameObject, YesButtonName);
        if (yes != null) Button_Onclick(yes);
    }

    /// <summary>Esc answers no.</summary>
    public override void OnBackKey() => Button_Onclick(GameObject);
}
