using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// The sound and music switches of the title screen and the home panel: each is named after its channel and holds
/// an "X" mark that crosses it out while that channel is off.
/// </summary>
public static class AudioSwitches
{
    public const string SoundButtonName = "Sound";
    public const string MusicButtonName = "Music";
    public const string MarkName = "X";

    /// <summary>Each mark follows its own channel; with no audio at all both channels count as on.</summary>
    public static void ShowMarks(UITexture sound, UITexture music)
    {
        var audio = Master.Audio;
        bool soundOn = !audio.IsAlive() || audio!.isSoundOn, musicOn = !audio.IsAlive() || audio!.isBackgroundMusicOn;
        Master.GetChildByName(sound.GameObject, MarkName)!.SetActive(!soundOn);
        Master.GetChildByName(music.GameObject, MarkName)!.SetActive(!musicOn);
    }

    /// <summary>The click sound, then the sound switch toggles only the sound effects and the music switch only the music.</summary>
    public static void Toggle(GameObject go)
    {
        Master.PlaySoundButtonClick();
        var audio = Master.Audio;
        if (!audio.IsAlive()) return;
        if (go.Name == SoundButtonName) audio!.ToggleSound();
        else if (go.Name == MusicButtonName) audio!.ToggleBackgroundMusic();
    }
}
