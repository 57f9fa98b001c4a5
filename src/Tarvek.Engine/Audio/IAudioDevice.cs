namespace Tarvek.Engine;

/// <summary>
/// What the engine needs from a sound card: voices that play a clip once or looping, at a volume, until they end or
/// are stopped. Voice ids are positive; 0 means nothing is playing (no device, or the clip could not be played).
/// An id whose voice has ended may be given back later: stopping or asking about it is harmless.
/// </summary>
public interface IAudioDevice : IDisposable
{
    bool IsAvailable { get; }

    /// <summary>Starts a new voice; volume 0..1.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);

    bool IsPlaying(int voice);

    /// <summary>Called once per frame to keep streamed sound flowing.</summary>
    void Update();
}
