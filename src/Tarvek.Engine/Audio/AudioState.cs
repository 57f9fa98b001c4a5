namespace Tarvek.Engine;

/// <summary>One world's sound output, read through <see cref="Audio"/>: device, global volume and mute, the ready
/// channels, and the channels that are sounding.</summary>
internal sealed class AudioState
{
    // Channels that have started something and not yet been found silent, so global volume, mute and StopAll reach them.
    private readonly List<AudioChannel> sounding = new();
    private float volume = 1f;
    private bool mute;

    public AudioState()
    {
        Music = new AudioChannel(this) { Loop = true };
        Effects = new AudioChannel(this);
    }

    public IAudioDevice Device { get; set; } = NullAudioDevice.Instance;
    public AudioChannel Music { get; }
    public AudioChannel Effects { get; }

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
            if (mute == value) return;
            mute = value;
            ApplyVolumes();
        }
    }

    public void StopAll()
    {
        // Each channel leaves the list as it stops; walking backwards visits every one exactly once.
        for (int i = sounding.Count - 1; i >= 0; i--) sounding[i].StopAll();
    }

    public void Update()
    {
        Device.Update();
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            if (!sounding[i].PruneOneShots()) Untrack(sounding[i]);
        }
    }

    public void Track(AudioChannel channel)
    {
        if (channel.registryIndex >= 0) return;
        channel.registryIndex = sounding.Count;
        sounding.Add(channel);
    }

    public void Untrack(AudioChannel channel)
    {
        int index = channel.registryIndex;
        if (index < 0) return;
        int last = sounding.Count - 1;
        sounding[index] = sounding[last];
        sounding[index].registryIndex = index;
        sounding.RemoveAt(last);
        channel.registryIndex = -1;
    }

    private void ApplyVolumes()
    {
        for (int i = 0; i < sounding.Count; i++) sounding[i].ApplyVolumes();
    }
}
