namespace Tarvek.Engine;

/// <summary>The device used when there is no sound card (tests, servers, a failed start): plays nothing.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public static readonly NullAudioDevice Instance = new();

    private NullAudioDevice() { }

    public bool IsAvailable => false;
    public int Play(AudioClip clip, float volume, bool loop) => 0;
    public void SetVolume(int voice, float volume) { }
    public void Stop(int voice) { }
    public bool IsPlaying(int voice) => false;
    public void Update() { }
    public void Dispose() { }
}
