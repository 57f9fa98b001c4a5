using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Preferences;

/// <summary>"Start over?": names what is lost; Reset forgets the progress and returns to the title screen, Keep leaves.</summary>
public sealed class ResetProgressDialog : OneWayOutDialog
{
    public const string TitleScene = "FirstMenu";

    public void ResetButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        ProgressReset.Run();
        Close(() =>
        {
            Time.timeScale = 1f;
            UIController.CloseAllDialogsNow();
            if (Master.UI.IsAlive()) Master.UI!.Transition(() => SceneManager.LoadScene(TitleScene));
            else SceneManager.LoadScene(TitleScene);
        });
    }

    /// <summary>Enter keeps the progress: starting over is never one careless key away.</summary>
    public override void OnMainKey() => KeepButton_OnClick();

    public override void OnBackKey() => KeepButton_OnClick();

    public void KeepButton_OnClick()
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close();
    }
}
