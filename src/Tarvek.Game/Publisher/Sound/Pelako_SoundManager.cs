using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Publisher.Sound;

/// <summary>
/// The publisher's music and effects player. It plays on the game's own two channels and obeys the player's own
/// sound and music switches, so the publisher's code can neither open a second output nor sound through a switch
/// that is off. The ads hold both channels silent while a rewarded video plays.
/// </summary>
public sealed class Pelako_SoundManager : Component
{
    public enum AudioFileType { BackgroundMusic = 0, GameOver = 1, ButtonClick = 2 }

    public static Pelako_SoundManager? Instance { get => Master.Services.Get<Pelako_SoundManager>(); set => Master.Services.Set(value); }

    private static readonly string[] musicPaths = ClipPaths("Music/");
    private static readonly string[] soundPaths = ClipPaths("Music/Sfx/");

    public AudioSource? audioSourceMusic;
    public AudioSource? audioSourceSfx;

    /// <summary>The player's music switch, off.</summary>
    public bool bMutedMusic => Audio is { } audio && !audio.isBackgroundMusicOn;

    /// <summary>The player's sound switch, off.</summary>
    public bool bMutedSfx => Audio is { } audio && !audio.isSoundOn;

    protected override void Awake() => Master.RegisterPersistent(this);

    /// <summary>The game's channels, taken once the audio controller is there.</summary>
    protected override void Start()
    {
        audioSourceMusic ??= Audio?.audioSource_Background;
        audioSourceSfx ??= Audio?.audioSource_OneShot;
    }

    public void MuteMusic(bool mute)
    {
        if (mute) Audio?.TurnOffBackgroundMusic();
        else Audio?.TurnOnBackgroundMusic();
    }

    public void MuteSfx(bool mute)
    {
        if (mute) Audio?.TurnOffSound();
        else Audio?.TurnOnSound();
    }

    public void MuteAudioTemp() => Audio?.HoldSilent(true);

    public void ContinueAudio() => Audio?.HoldSilent(false);

    public void PlayMusic(AudioFileType atype)
    {
        if (bMutedMusic || audioSourceMusic == null) return;
        var clip = Resources.Load<AudioClip>(musicPaths[(int)atype]);
        if (clip == null || audioSourceMusic.Clip == clip) return;
        audioSourceMusic.Clip = clip;
        audioSourceMusic.Loop = true;
        audioSourceMusic.Play();
    }

    public void PlaySound(AudioFileType atype)
    {
        if (bMutedSfx || audioSourceSfx == null) return;
        audioSourceSfx.PlayOneShot(Resources.Load<AudioClip>(soundPaths[(int)atype]));
    }

    private static AudioController? Audio => Master.Audio.IsAlive() ? Master.Audio : null;

    private static string[] ClipPaths(string folder) =>
        Array.ConvertAll(Enum.GetNames<AudioFileType>(), name => folder + name);
}
