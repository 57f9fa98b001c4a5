namespace Tarvek.Engine;

/// <summary>
/// A sound source on an object: a main clip and overlapping one-shots (see <see cref="AudioChannel"/>). It sounds
/// only while it is enabled on an active object: disabling it, deactivating or destroying its object cuts
/// everything it plays, and a disabled source ignores requests to play.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioChannel Channel { get; } = new();

    public AudioClip? Clip
    {
        get => Channel.Clip;
        set => Channel.Clip = value;
    }

    public bool Loop
    {
        get => Channel.Loop;
        set => Channel.Loop = value;
    }

    public float Volume
    {
        get => Channel.Volume;
        set => Channel.Volume = value;
    }

    public bool Mute
    {
        get => Channel.Mute;
        set => Channel.Mute = value;
    }

    public bool IsPlaying => Channel.IsPlaying;

    public void Play()
    {
        if (IsActiveAndEnabled) Channel.Play();
    }

    public void Stop() => Channel.Stop();

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (IsActiveAndEnabled) Channel.PlayOneShot(clip, volumeScale);
    }

    public void StopAll() => Channel.StopAll();

    protected internal override void OnDisable() => Channel.StopAll();
    protected internal override void OnDestroy() => Channel.StopAll();
}
