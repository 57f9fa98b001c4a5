/*
 * Handles the taps of the pause menu. The three exit buttons share Leave, which passes the chosen
 * battle action to Close, while both switches share one handler that tells them apart by object
 * name. AssignObjects has to fill the two labels before SetSetting runs, since that sets both.
 */
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>The pause menu of a battle: resume, back to the menu, replay, and the sound and music switches.</summary>
public sealed class PauseGameDialog : OneWayOutDialog
{
    public const string SoundButtonName = "BGSoundButton";
    public const string MusicButtonName = "BGMusicButton";

    public GameObject statusSoundLabel = null!;
    public GameObject statusMusicLabel = null!;
    public override void AssignObjects()
    {
        statusSoundLabel = Master.GetChildByName(GameObject, "StatusSoundLabel")!;
        statusMusicLabel = Master.GetChildByName(GameObject, "StatusMusicLabel")!;
    }

    public override void OnStart() => SetSetting();

    /// <summary>Each switch shows its "on" mark exactly while its channel is on.</summary>
    public void SetSetting()
    {
        // Without a live audio controller both marks are hidden.
        var audio = Master.Audio;
        statusSoundLabel.SetActive(audio.IsAlive() && audio!.isSoundOn);
        statusMusicLabel.SetActive(audio.IsAlive() && audio!.isBackgroundMusicOn);
    }

    public void ResumeButton_OnClick() => Leave(() => Master.Gameplay?.ResumeGame());

    public void MenuButton_OnClick() => Leave(() => Master.Gameplay?.GoToMenu());

    public void ReplayButton_OnClick() => Leave(() => Master.Gameplay?.ReplayGame());

    private void Leave(Action afterClose)
    {
        // When BeginLeaving refuses, the tap ends here: no click, no close, and its action is
        // dropped.
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close(afterClose);
    }

    public void ChangeStatusAudioButton_OnClick(GameObject go)
    {
        Master.PlaySoundButtonClick();
        var audio = Master.Audio;
        if (audio.IsAlive())
        {
            // The constants must match the button objects' names; another name switches nothing.
            if (go.Name == SoundButtonName) audio!.ToggleSound();
            else if (go.Name == MusicButtonName) audio!.ToggleBackgroundMusic();
        }
        SetSetting();
    }
}
