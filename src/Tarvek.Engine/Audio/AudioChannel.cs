namespace Tarvek.Engine;

/// <summary>
/// A place sound comes from: one main clip (played once or looping, restarted by <see cref="Play"/>) and any number
/// of overlapping one-shots. Its volume and mute apply at once to everything it is playing; muting keeps the sound
/// running silently, so unmuting resumes it where it has got to.
/// </summary>
public sealed class AudioChannel
{
    private readonly List<(int voice, float scale)> oneShots = new();
    private int mainVoice;
    private bool mainPlaying;
    private double mainEndsAt;
    private float volume = 1f;
    private bool mute;
    internal int registryIndex = -1;
    // The world whose output this channel plays on: set when it first sounds, so it is tracked, muted and stopped
    // by that world alone even if another becomes current.
    private AudioState? owner;

    public AudioChannel() { }

    internal AudioChannel(AudioState owner) => this.owner = owner;

    private AudioState Output => owner ??= Runtime.World.AudioState;

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Volume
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

    public bool Mute
    {
        get => mute;
        set
        {
            // Callers may set this every frame; only a change reaches the device.
            if (mute == value) return;
            mute = value;
            ApplyVolumes();
        }
    }

    /// <summary>
    /// Whether the main clip is playing: a looping clip until it is stopped, a single pass for its length. A silent
    /// device plays nothing but keeps the same answers, so game logic behaves alike with and without sound.
    /// </summary>
    public bool IsPlaying
    {
        get
        {
            if (!mainPlaying) return false;
            if (mainVoice != 0) return Output.Device.IsPlaying(mainVoice);
            return Loop || Time.realtimeAsDouble < mainEndsAt;
        }
    }

    public int OneShotCount
    {
        get
        {
            PruneOneShots();
            return oneShots.Count;
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning, replacing whatever the main clip was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null) return;
        mainPlaying = true;
        mainEndsAt = Time.realtimeAsDouble + Clip.Length;
        mainVoice = Output.Device.Play(Clip, EffectiveVolume(1f), Loop);
        Output.Track(this);
    }

    /// <summary>Stops the main clip; one-shots play on.</summary>
    public void Stop()
    {
        if (mainVoice != 0) Output.Device.Stop(mainVoice);
        mainVoice = 0;
        mainPlaying = false;
    }

    /// <summary>Plays a clip over whatever else is playing, at this channel's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        PruneOneShots();
        float scale = Math.Max(0f, volumeScale);
        int voice = Output.Device.Play(clip, EffectiveVolume(scale), false);
        if (voice == 0) return;
        oneShots.Add((voice, scale));
        Output.Track(this);
    }

    /// <summary>Cuts the main clip and every one-shot.</summary>
    public void StopAll()
    {
        Stop();
        for (int i = 0; i < oneShots.Count; i++) Output.Device.Stop(oneShots[i].voice);
        oneShots.Clear();
        Output.Untrack(this);
    }

    internal void ApplyVolumes()
    {
        var device = Output.Device;
        if (mainVoice != 0) device.SetVolume(mainVoice, EffectiveVolume(1f));
        for (int i = 0; i < oneShots.Count; i++) device.SetVolume(oneShots[i].voice, EffectiveVolume(oneShots[i].scale));
    }

    /// <summary>Forgets one-shots that have ended; true while anything may still be playing.</summary>
    internal bool PruneOneShots()
    {
        var device = Output.Device;
        int write = 0;
        for (int i = 0; i < oneShots.Count; i++)
            if (device.IsPlaying(oneShots[i].voice)) oneShots[write++] = oneShots[i];
        oneShots.RemoveRange(write, oneShots.Count - write);
        return oneShots.Count > 0 || IsPlaying;
    }

    private float EffectiveVolume(float scale) =>
        mute || Output.Mute ? 0f : Math.Clamp(volume * scale * Output.Volume, 0f, 1f);
}
