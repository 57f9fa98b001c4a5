using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Services;

/// <summary>
/// The game's music and sound effects, and the player's two switches (sound, music) kept in the settings store.
/// Music loops on one channel, effects overlap on the other; a switched-off channel keeps playing silently, so music
/// switched back on is heard again from where it has got to.
/// </summary>
public sealed partial class AudioController : Component
{
    public const string KeyIsSoundOn = "isSoundOn";
    public const string KeyIsBackgroundMusicOn = "isBackgroundMusicOn";
    private const string MusicFolder = "Audios/Musics/";
    private const string SoundFolder = "Audios/Sounds/";
    private const float DefaultVolumeRequest = -1f;

    // Names as callers pass them, so a sound played every shot builds its resource path only once.
    private readonly Dictionary<string, AudioClip?> soundsByName = new();
    private readonly Dictionary<string, AudioClip?> musicByName = new();

    /// <summary>Plays the looping music; the object's first audio source unless the scene sets another.</summary>
    public AudioSource? audioSource_Background;

    /// <summary>Plays the overlapping sound effects; the object's second audio source unless the scene sets another.</summary>
    public AudioSource? audioSource_OneShot;

    /// <summary>The volume used when a caller asks for the default (-1).</summary>
    public float volumne = 1f;

    public bool isSoundOn;
    public bool isBackgroundMusicOn;

    /// <summary>
    /// Silences both channels for a while (a rewarded video) without touching the player's switches, which apply
    /// again when it is lifted.
    /// </summary>
    public bool isHeldSilent { get; private set; }

    protected override void Awake()
    {
        Master.RegisterPersistentKeepNewcomer(this);
        if (audioSource_Background == null || audioSource_OneShot == null) TakeTheObjectsSources();
        ReadSetting();
        ApplySwitches();
        ApplyVolumes();
    }

    protected override void Update() => ApplySwitches();

    public void ReadSetting()
    {
        isSoundOn = Settings.GetInt(KeyIsSoundOn, 1) == 1;
        isBackgroundMusicOn = Settings.GetInt(KeyIsBackgroundMusicOn, 1) == 1;
        ReadVolumes();
    }

    /// <summary>Plays a sound effect once over whatever else plays; a name with no clip plays nothing.</summary>
    public void PlaySound(string soundName, float thisVolumne)
    {
        var clip = Clip(soundsByName, SoundFolder, soundName);
        if (clip == null) return;
        audioSource_OneShot!.PlayOneShot(clip, VolumeFor(thisVolumne));
    }

    /// <summary>Cuts every sound effect that is playing.</summary>
    public void StopSound() => audioSource_OneShot!.StopAll();

    /// <summary>Starts the named music from its beginning, unless it is already playing and a restart was not asked for.</summary>
    public void PlayBackgroundMusic(string musicName, float thisVolumne, bool startAgainIfPlaying)
    {
        RememberScreenMusic(musicName, thisVolumne);
        var clip = SongInsteadOf(musicName) ?? Clip(musicByName, MusicFolder, musicName);
        var music = audioSource_Background!;
        if (!startAgainIfPlaying && clip != null && music.IsPlaying && music.Clip == clip) return;
        music.Clip = clip;
        music.Loop = true;
        musicRequested = VolumeFor(thisVolumne);
        ApplyVolumes();
        music.Play();
    }

    public void StopBackgroundMusic() => audioSource_Background!.Stop();

    public void TurnOnSound() => SetSound(true);
    public void TurnOffSound() => SetSound(false);
    public void ToggleSound() => SetSound(!isSoundOn);

    public void TurnOnBackgroundMusic() => SetBackgroundMusic(true);
    public void TurnOffBackgroundMusic() => SetBackgroundMusic(false);
    public void ToggleBackgroundMusic() => SetBackgroundMusic(!isBackgroundMusicOn);

    public void HoldSilent(bool held)
    {
        isHeldSilent = held;
        ApplySwitches();
    }

    private void SetSound(bool on)
    {
        isSoundOn = on;
        Store(KeyIsSoundOn, on);
    }

    private void SetBackgroundMusic(bool on)
    {
        isBackgroundMusicOn = on;
        Store(KeyIsBackgroundMusicOn, on);
    }

    /// <summary>Stores a switch and applies it within the same frame, so a sound already playing falls silent at once.</summary>
    private void Store(string key, bool on)
    {
        Settings.SetInt(key, on ? 1 : 0);
        Settings.Save();
        ApplySwitches();
    }

    /// <summary>The object's first two audio sources; an object built with fewer gets the missing ones.</summary>
    private void TakeTheObjectsSources()
    {
        var sources = new List<AudioSource>(2);
        GameObject.GetComponents(sources);
        while (sources.Count < 2) sources.Add(GameObject.AddComponent<AudioSource>());
        audioSource_Background ??= sources[0];
        audioSource_OneShot ??= sources[1];
    }

    private void ApplySwitches()
    {
        audioSource_Background!.Mute = isHeldSilent || !isBackgroundMusicOn;
        audioSource_OneShot!.Mute = isHeldSilent || !isSoundOn;
    }

    private float VolumeFor(float requested) => requested == DefaultVolumeRequest ? volumne : requested;

    private static AudioClip? Clip(Dictionary<string, AudioClip?> cache, string folder, string name)
    {
        if (!cache.TryGetValue(name, out var clip))
        {
            clip = Resources.Load<AudioClip>(folder + name);
            cache[name] = clip;
        }
        return clip;
    }
}
