using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// The title screen: a pulsing Play button that leads to the menu, buttons to rate the game, see the maker's other
/// games, restore purchases, open the ranking and quit, and the sound and music switches.
/// </summary>
public sealed class UIControllerFirstMenu : UIController
{
    public const string PlayButtonName = "Button_Play";
    public const string RateButtonName = "Button_Rate";
    public const string MoreButtonName = "Button_More";
    public const string ExitButtonName = "Button_Exit";
    public const string LogoName = "Logo";
    public const float MIN_SCALE = 1.1f;
    private const float ExitDialogSeconds = 0.4f;

    public UITexture soundTexture = null!;
    public UITexture musicTexture = null!;
    public Transform btnPlay = null!;
    /// <summary>The title's logo, wider than the dialogs and panels: it steps aside while one is open over it.</summary>
    public GameObject? logo;
    private float startTime;
    private bool isLeaving;

    public override void AssignObject()
    {
        soundTexture = Master.GetChildByName(uiRoot, AudioSwitches.SoundButtonName)!.GetComponent<UITexture>()!;
        musicTexture = Master.GetChildByName(uiRoot, AudioSwitches.MusicButtonName)!.GetComponent<UITexture>()!;
        logo = Master.GetChildByName(uiRoot, LogoName);
    }

    public override void OnStart()
    {
        startTime = Time.realtimeSinceStartup;
        Master.Audio?.PlayBackgroundMusic("bg_menu", 1f, false);
        SetSettings();
    }

    /// <summary>The Play button swells from 1.1 to 1.2 in half a second and shrinks back, endlessly.</summary>
    public override void OnUpdate()
    {
        float scale = MIN_SCALE + PingPong((Time.realtimeSinceStartup - startTime) * 0.2f, 0.1f);
        btnPlay.LocalScale = new Vector3(scale, scale, scale);
        bool covered = ModalShowing;
        if (logo != null && logo.ActiveSelf == covered) logo.SetActive(!covered);
        if (!EscapeForScreen || isLeaving) return;
        OpenExitDialog();
    }

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back as <paramref name="t"/> grows by twice the length.</summary>
    public static float PingPong(float t, float length)
    {
        float cycle = t % (length * 2f);
        return cycle <= length ? cycle : length * 2f - cycle;
    }

    public void SetSettings() => AudioSwitches.ShowMarks(soundTexture, musicTexture);

    public void Button_OnClick(GameObject go)
    {
        Master.PlaySoundButtonClick();
        switch (go.Name)
        {
            case PlayButtonName:
                if (isLeaving) return;
                isLeaving = true;
                Transition(() => SceneManager.LoadScene(SceneNames.Menu));
                break;
            case RateButtonName: PublisherPrompts.Current.RateUs(); break;
            case MoreButtonName: PublisherPrompts.Current.MoreGames(); break;
            case ExitButtonName: OpenExitDialog(); break;
        }
    }

    private void OpenExitDialog()
    {
        if (Dialog.listDialogShowing.Count > 0) return;
        ShowDialog(Dialog.ListDialogs.ExitGameDialog, ExitDialogSeconds);
    }

    public void OnClickSettings()
    {
        Master.PlaySoundButtonClick();
        if (Dialog.listDialogShowing.Count == 0) ShowDialog(SettingsDialog.TemplateName, 0.3f, null, null, SetSettings);
    }

    public void OnClickSongs()
    {
        Master.PlaySoundButtonClick();
        PopupManager.Instance?.OpenSongsMenu();
    }

    public void ToggleAudioSettingButton_OnClick(GameObject go)
    {
        AudioSwitches.Toggle(go);
        SetSettings();
    }

    public void OnClickMoreGames() => PublisherPrompts.Current.MoreGames();
    public void OnClickRestore() => PublisherPrompts.Current.RestorePurchases();
    public void OnClickLeaderboard() => LeaderboardPrompt.Current.ShowRanking();
    public void onClickRateUs() => PublisherPrompts.Current.OpenRateUs();
}
