using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Preferences;

/// <summary>
/// The player's settings, from the title screen and the pause menu: music and sound volumes, full screen, pausing
/// when the window loses the focus, the frame rate limit, and a way to start over.
/// </summary>
public sealed class SettingsDialog : DialogController
{
    /// <summary>The name its template is registered under, among the dialogs.</summary>
    public const string TemplateName = "SettingsDialog";

    public Slider musicSlider = null!, soundSlider = null!;
    public Label musicValue = null!, soundValue = null!, fullscreenState = null!, pauseState = null!, frameRateState = null!;

    public override void OnStart() => Refresh();

    public override void OnUpdate()
    {
        // Full screen may also change by F11 while the dialog is open.
        fullscreenState.Text = OnOff(Application.IsFullscreen);
    }

    public void Refresh()
    {
        var audio = Master.Audio;
        musicSlider.Value = audio.IsAlive() ? audio!.musicVolume : 1f;
        soundSlider.Value = audio.IsAlive() ? audio!.soundVolume : 1f;
        ShowPercent(musicValue, musicSlider.Value);
        ShowPercent(soundValue, soundSlider.Value);
        fullscreenState.Text = OnOff(Application.IsFullscreen);
        pauseState.Text = OnOff(PlayerPreferences.PauseOnFocusLoss);
        frameRateState.Text = FrameRateText(PlayerPreferences.FrameRateLimit);
    }

    public void MusicVolume_OnChanged(float value)
    {
        Master.Audio?.SetMusicVolume(value);
        ShowPercent(musicValue, value);
    }

    public void SoundVolume_OnChanged(float value) => ShowPercent(soundValue, value);

    /// <summary>The effects' level is heard on release, with a sample at the new volume.</summary>
    public void SoundVolume_OnReleased(float value)
    {
        Master.Audio?.SetSoundVolume(value);
        Master.PlaySoundButtonClick();
    }

    public void MusicVolume_OnReleased(float value) => Master.Audio?.SetMusicVolume(value);

    public void FullscreenButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        Application.RequestFullscreen(!Application.IsFullscreen);
    }

    public void PauseOnFocusButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        PlayerPreferences.PauseOnFocusLoss = !PlayerPreferences.PauseOnFocusLoss;
        pauseState.Text = OnOff(PlayerPreferences.PauseOnFocusLoss);
    }

    public void FrameRateButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        PlayerPreferences.FrameRateLimit = FrameRateLimit.Next(PlayerPreferences.FrameRateLimit);
        frameRateState.Text = FrameRateText(PlayerPreferences.FrameRateLimit);
    }

    public void ResetProgressButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        Master.UI?.ShowDialog(ProgressReset.DialogName, 0.3f);
    }

    public override void OnMainKey() => CloseButton_OnClick();

    public override void OnBackKey() => CloseButton_OnClick();

    public void CloseButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        Close();
    }

    private static void ShowPercent(Label label, float value) =>
        label.Text = ((int)MathF.Round(value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

    private static string OnOff(bool on) => on ? "On" : "Off";

    private static string FrameRateText(int limit) =>
        limit == FrameRateLimit.Display ? "Display" : limit.ToString(CultureInfo.InvariantCulture);
}
