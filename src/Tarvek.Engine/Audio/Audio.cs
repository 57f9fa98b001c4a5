namespace Tarvek.Engine;

/// <summary>
/// The current world's sound output: the device, a global volume and mute over every channel, and two ready channels,
/// one for looping music and one for overlapping effects. With no sound card the <see cref="NullAudioDevice"/> keeps
/// everything working, silently.
/// </summary>
public static class Audio
{
    private static AudioState State => Runtime.World.AudioState;

    public static IAudioDevice Device => State.Device;

    public static AudioChannel Music => State.Music;
    public static AudioChannel Effects => State.Effects;

    /// <summary>Global volume 0..1 over every channel.</summary>
    public static float Volume { get => State.Volume; set => State.Volume = value; }

    public static bool Mute { get => State.Mute; set => State.Mute = value; }

    /// <summary>Switches to another device (the desktop's sound card at start-up, a fake in tests); sound playing on
    /// the old device is stopped and forgotten.</summary>
    public static void UseDevice(IAudioDevice device)
    {
        var state = State;
        state.StopAll();
        state.Device = device;
    }

    public static void PlayMusic(AudioClip clip, float musicVolume = 1f)
    {
        var music = Music;
        music.Clip = clip;
        music.Loop = true;
        music.Volume = musicVolume;
        music.Play();
    }

    public static void StopMusic() => Music.Stop();

    public static void PlayOneShot(AudioClip? clip, float volumeScale = 1f) => Effects.PlayOneShot(clip, volumeScale);

    /// <summary>Cuts every sound of every channel.</summary>
    public static void StopAll() => State.StopAll();

    /// <summary>Once per frame from the host: streams music and forgets voices that have ended.</summary>
    public static void Update() => State.Update();
}
