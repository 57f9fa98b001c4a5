namespace Tarvek.Engine;

/// <summary>
/// The game's sound output: the device, a global volume and mute over every channel, and two ready channels, one
/// for looping music and one for overlapping effects. With no sound card the <see cref="NullAudioDevice"/> keeps
/// everything working, silently.
/// </summary>
public static class Audio
{
    // Channels that have started something and not yet been found silent, so global volume, mute and StopAll reach them.
    private static readonly List<AudioChannel> sounding = new();
    private static float volume = 1f;
    private static bool mute;

    public static IAudioDevice Device { get; private set; } = NullAudioDevice.Instance;

    public static AudioChannel Music { get; } = new() { Loop = true };
    public static AudioChannel Effects { get; } = new();

    /// <summary>Global volume 0..1 over every channel.</summary>
    public static float Volume
    {
        get => volume;
        set
        {
            float clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == volume) return;
            volume = clamped;
            ApplyVolumes();
        }
    }

    public static bool Mute
    {
        get => mute;
        set
        {
            if (mute == value) return;
            mute = value;
            ApplyVolumes();
        }
    }

    /// <summary>Switches to another device (the desktop's sound card at start-up, a fake in tests); sound playing on
    /// the old device is stopped and forgotten.</summary>
    public static void UseDevice(IAudioDevice device)
    {
        StopAll();
        Device = device;
    }

    public static void PlayMusic(AudioClip clip, float musicVolume = 1f)
    {
        Music.Clip = clip;
        Music.Loop = true;
        Music.Volume = musicVolume;
        Music.Play();
    }

    public static void StopMusic() => Music.Stop();

    public static void PlayOneShot(AudioClip? clip, float volumeScale = 1f) => Effects.PlayOneShot(clip, volumeScale);

    /// <summary>Cuts every sound of every channel.</summary>
    public static void StopAll()
    {
        // Each channel leaves the list as it stops; walking backwards visits every one exactly once.
        for (int i = sounding.Count - 1; i >= 0; i--) sounding[i].StopAll();
    }

    /// <summary>Once per frame from the host: streams music and forgets voices that have ended.</summary>
    public static void Update()
    {
        Device.Update();
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            if (!sounding[i].PruneOneShots()) Untrack(sounding[i]);
        }
    }

    internal static void Track(AudioChannel channel)
    {
        if (channel.registryIndex >= 0) return;
        channel.registryIndex = sounding.Count;
        sounding.Add(channel);
    }

    internal static void Untrack(AudioChannel channel)
    {
        int index = channel.registryIndex;
        if (index < 0) return;
        int last = sounding.Count - 1;
        sounding[index] = sounding[last];
        sounding[index].registryIndex = index;
        sounding.RemoveAt(last);
        channel.registryIndex = -1;
    }

    private static void ApplyVolumes()
    {
        for (int i = 0; i < sounding.Count; i++) sounding[i].ApplyVolumes();
    }
}
