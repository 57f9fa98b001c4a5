using Tarvek.Engine;

namespace Tarvek.Game;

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
