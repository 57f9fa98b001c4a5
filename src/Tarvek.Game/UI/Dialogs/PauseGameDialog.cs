using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>The pause menu of a battle: resume, back to the menu, replay, and the sound and music switches.</summary>
public sealed class PauseGameDialog : OneWayOutDialog
{
    public const string SoundButtonName = "BGSoundButton";
    public const string MusicButtonName = "BGMusicButton";
    /// <summary>The symbol each switch button carries, its "off" look.</summary>
    public const string OffSymbolName = "Icon";

    public GameObject statusSoundLabel = null!;
    public GameObject statusMusicLabel = null!;
    // The "off" symbols under the "on" marks; they show through the marks' gaps unless hidden while their channel is on.
    private GameObject? soundOffSymbol, musicOffSymbol, keyLegend;

    public override void AssignObjects()
    {
        statusSoundLabel = Master.GetChildByName(GameObject, "StatusSoundLabel")!;
        statusMusicLabel = Master.GetChildByName(GameObject, "StatusMusicLabel")!;
        soundOffSymbol = OffSymbolOf(SoundButtonName);
        musicOffSymbol = OffSymbolOf(MusicButtonName);
        keyLegend = Master.GetChildByName(GameObject, KeyLegendName);
    }

    private GameObject? OffSymbolOf(string buttonName)
    {
        var button = Master.GetChildByName(GameObject, buttonName);
        return button == null ? null : Master.GetChildByName(button, OffSymbolName);
    }

    public override void OnStart() => SetSetting();

    /// <summary>Each switch shows its "on" mark exactly while its channel is on.</summary>
    public void SetSetting()
    {
        var audio = Master.Audio;
        bool soundOn = audio.IsAlive() && audio!.isSoundOn, musicOn = audio.IsAlive() && audio!.isBackgroundMusicOn;
        statusSoundLabel.SetActive(soundOn);
        statusMusicLabel.SetActive(musicOn);
        soundOffSymbol?.SetActive(!soundOn);
        musicOffSymbol?.SetActive(!musicOn);
    }

    public void ResumeButton_OnClick() => Leave(() => Master.Gameplay?.ResumeGame());

    public override void OnMainKey() => ResumeButton_OnClick();

    public override void OnBackKey() => ResumeButton_OnClick();

    public void MenuButton_OnClick() => Leave(() => Master.Gameplay?.GoToMenu());

    public void ReplayButton_OnClick() => Leave(() => Master.Gameplay?.ReplayGame());

    private void Leave(Action afterClose)
    {
        if (!BeginLeaving()) return;
        Master.PlaySoundButtonClick();
        Close(afterClose);
    }

    /// <summary>The settings open over the pause menu, which stays behind them.</summary>
    public void SettingsButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        Master.UI?.ShowDialog(SettingsDialog.TemplateName, 0.3f, null, null, SetSetting);
    }

    public const string KeyLegendName = "KeyLegend";

    /// <summary>
    /// The keys legend stands beside the pause menu while the menu is the top dialog; under the settings or any other
    /// dialog it would stand out beside that one's edge, so it steps aside until the menu is on top again.
    /// </summary>
    public override void OnUpdate()
    {
        var showing = UIController.Dialog.listDialogShowing;
        bool onTop = showing.Count > 0 && showing[^1] == GameObject;
        if (keyLegend != null && keyLegend.ActiveSelf != onTop) keyLegend.SetActive(onTop);
    }

    public void SongsButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        PopupManager.Instance?.OpenSongsMenu();
    }

    public void ChangeStatusAudioButton_OnClick(GameObject go)
    {
        Master.PlaySoundButtonClick();
        var audio = Master.Audio;
        if (audio.IsAlive())
        {
            if (go.Name == SoundButtonName) audio!.ToggleSound();
            else if (go.Name == MusicButtonName) audio!.ToggleBackgroundMusic();
        }
        SetSetting();
    }
}
