using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Publisher.Music;

/// <summary>
/// The background-music chooser: plays the selected song and remembers the choice. It plays through the game's own
/// music channel, so the music switch and volume apply to it as to every other track; once the player has chosen a
/// song, the menu and the battles play it instead of their own music.
/// </summary>
public sealed class BackgroundMusicPelako : Component, ISongChoice
{
    public static BackgroundMusicPelako? instance
    {
        get => Master.Services.Get<BackgroundMusicPelako>();
        set
        {
            Master.Services.Set(value);
            Master.SongChoice = value;
        }
    }

    public AudioClip?[] clips = Array.Empty<AudioClip?>();
    public bool EnabledMusic = true;
    public int SelectedMusicID;

    protected override void Awake()
    {
        if (!Master.RegisterPersistent(this)) return;
        Master.SongChoice = this;
        clips = new AudioClip?[SongList.Songs.Length];
        SelectedMusicID = SongList.StoredSelection();
    }

    /// <summary>The song a screen's music gives way to: the player's choice, if they made one.</summary>
    public AudioClip? ChosenSong => SongList.HasChoice ? Clip(SelectedMusicID) : null;

    // Each song is minutes of synthesised audio: it is fetched when first played, not with every scene's chooser.
    private AudioClip? Clip(int id) => clips[id] ??= Resources.Load<AudioClip>("Audios/Musics/" + SongList.Songs[id].Track);

    public void SelectMusic(int id)
    {
        if (id < 0 || id >= clips.Length) return;
        SelectedMusicID = id;
        if (EnabledMusic) Master.Audio?.PlayMusicClip(Clip(id));
    }

    /// <summary>Plays a song to listen to it, even with the chooser's music off; the selection stays.</summary>
    public void PreviewMusic(int id)
    {
        if (id >= 0 && id < clips.Length) Master.Audio?.PlayMusicClip(Clip(id));
    }

    /// <summary>Ends a preview: back to what the screen plays.</summary>
    public void ContinueBackgroundMusic()
    {
        if (EnabledMusic) Master.Audio?.ResumeScreenMusic();
    }

    public void AudioManager_OnMusicStatusChangedEvent(bool status)
    {
        if (status) ContinueBackgroundMusic();
        else Master.Audio?.StopBackgroundMusic();
    }
}
