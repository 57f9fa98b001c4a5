using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services;

/// <summary>
/// The music a screen asks for, and the player's chosen song that may play in its place. The story's ending keeps
/// its own theme.
/// </summary>
public sealed partial class AudioController
{
    private const string EndingTrack = "bg_ending";

    private string screenMusic = "";
    private float screenVolume = DefaultVolumeRequest;

    /// <summary>The player's song instead of the screen's track, when they chose one and the screen is not the ending.</summary>
    private AudioClip? SongInsteadOf(string musicName) =>
        musicName != EndingTrack && Master.SongChoice is { } choice ? choice.ChosenSong : null;

    private void RememberScreenMusic(string musicName, float volume)
    {
        screenMusic = musicName;
        screenVolume = volume;
    }

    /// <summary>Loops a clip on the music channel from its start (the song chooser's choice or preview).</summary>
    public void PlayMusicClip(AudioClip? clip)
    {
        var music = audioSource_Background!;
        music.Stop();
        music.Clip = clip;
        music.Loop = true;
        musicRequested = volumne;
        ApplyVolumes();
        music.Play();
    }

    /// <summary>Back to the screen's own music, or the chosen song in its place.</summary>
    public void ResumeScreenMusic()
    {
        if (screenMusic.Length > 0) PlayBackgroundMusic(screenMusic, screenVolume, false);
    }
}
