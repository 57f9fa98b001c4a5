using Tarvek.Engine;

namespace Tarvek.Tests.Shared;

/// <summary>
/// A sound card that plays nothing but remembers every voice: its clip, volume, looping and whether it runs; a test
/// ends voices with <see cref="Finish"/>. Shared by the engine and game tests.
/// </summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    public sealed class Voice
    {
        public required AudioClip Clip;
        public float Volume;
        public bool Loop;
        public bool Playing = true;
    }

    public readonly List<Voice> Voices = new();

    public bool IsAvailable => true;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new Voice { Clip = clip, Volume = volume, Loop = loop });
        return Voices.Count;
    }

    public void SetVolume(int voice, float volume) => Voices[voice - 1].Volume = volume;
    public void Stop(int voice) => Voices[voice - 1].Playing = false;
    public bool IsPlaying(int voice) => voice > 0 && Voices[voice - 1].Playing;
    public void Update() { }
    public void Dispose() { }

    public void Finish(AudioClip clip)
    {
        foreach (var v in Voices)
            if (v.Clip == clip) v.Playing = false;
    }

    public IEnumerable<Voice> Playing => Voices.Where(v => v.Playing);
}
