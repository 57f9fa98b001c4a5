using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Voices on raylib's audio device: a fixed pool of slots, each either a sound alias (one-shots overlap by sharing
/// the clip's decoded sound) or, for looping clips, a music stream fed every frame. When every slot is busy the
/// oldest one-shot gives way. Clips are decoded once and kept until the device closes.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice
{
    private const int SlotCount = 48;
    private const int SlotBits = 6; // slot + 1 fits below 64
    private const int GenerationMask = 0xFFFFFF;

    private struct Slot
    {
        public int Generation;
        public bool InUse;
        public bool IsStream;
        public Sound Alias;
        public AudioClip? AliasClip;
        public Music Stream;
        public long StartedAt;
    }

    private readonly Slot[] slots = new Slot[SlotCount];
    private readonly Dictionary<AudioClip, NativeClip?> clips = new(ReferenceEqualityComparer.Instance);
    private long playCounter;

    public bool IsAvailable => true;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var native = Decode(clip);
        if (native == null) return 0;
        int index = FreeSlot(clip, loop);
        ref var slot = ref slots[index];
        Release(ref slot);
        slot.Generation = (slot.Generation + 1) & GenerationMask;
        if (loop)
        {
            var stream = native.OpenStream();
            if (!IsMusicValid(stream))
            {
                Log.Warning($"Sound '{clip.Name}' cannot be streamed for looping.");
                return 0;
            }
            stream.Looping = true;
            SetMusicVolume(stream, volume);
            PlayMusicStream(stream);
            slot.Stream = stream;
            slot.IsStream = true;
        }
        else
        {
            if (slot.AliasClip != clip)
            {
                if (slot.AliasClip != null) UnloadSoundAlias(slot.Alias);
                slot.Alias = LoadSoundAlias(native.Sound);
                slot.AliasClip = clip;
            }
            SetSoundVolume(slot.Alias, volume);
            PlaySound(slot.Alias);
            slot.IsStream = false;
        }
        slot.InUse = true;
        slot.StartedAt = ++playCounter;
        return (slot.Generation << SlotBits) | (index + 1);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!Resolve(voice, out int index)) return;
        ref var slot = ref slots[index];
        if (slot.IsStream) SetMusicVolume(slot.Stream, volume);
        else SetSoundVolume(slot.Alias, volume);
    }

    public void Stop(int voice)
    {
        if (Resolve(voice, out int index)) Release(ref slots[index]);
    }

    public bool IsPlaying(int voice) => Resolve(voice, out int index) && Sounding(in slots[index]);

    public void Update()
    {
        for (int i = 0; i < slots.Length; i++)
            if (slots[i].InUse && slots[i].IsStream) UpdateMusicStream(slots[i].Stream);
    }

    private NativeClip? Decode(AudioClip clip)
    {
        if (!clips.TryGetValue(clip, out var native))
        {
            native = NativeClip.Load(clip);
            clips[clip] = native; // a clip that failed is not tried again
        }
        return native;
    }

    private bool Resolve(int voice, out int index)
    {
        index = (voice & ((1 << SlotBits) - 1)) - 1;
        return index >= 0 && index < slots.Length && slots[index].InUse && slots[index].Generation == voice >> SlotBits;
    }

    private static bool Sounding(in Slot slot) =>
        slot.InUse && (slot.IsStream ? IsMusicStreamPlaying(slot.Stream) : IsSoundPlaying(slot.Alias));

    /// <summary>
    /// A silent slot, preferring one whose alias already belongs to the clip; else the oldest one-shot gives way
    /// (streams are music and keep going).
    /// </summary>
    private int FreeSlot(AudioClip clip, bool loop)
    {
        int free = -1, oldest = -1;
        for (int i = 0; i < slots.Length; i++)
        {
            if (!Sounding(in slots[i]))
            {
                if (!loop && slots[i].AliasClip == clip) return i;
                if (free < 0) free = i;
            }
            else if (!slots[i].IsStream && (oldest < 0 || slots[i].StartedAt < slots[oldest].StartedAt)) oldest = i;
        }
        return free >= 0 ? free : oldest >= 0 ? oldest : 0;
    }

    /// <summary>Stops whatever the slot plays; a stream is closed, an alias is kept for the next sound of its clip.</summary>
    private static void Release(ref Slot slot)
    {
        if (!slot.InUse) return;
        if (slot.IsStream)
        {
            StopMusicStream(slot.Stream);
            UnloadMusicStream(slot.Stream);
            slot.Stream = default;
            slot.IsStream = false;
        }
        else StopSound(slot.Alias);
        slot.InUse = false;
    }

    public void Dispose()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            Release(ref slots[i]);
            if (slots[i].AliasClip != null) UnloadSoundAlias(slots[i].Alias);
            slots[i] = default;
        }
        foreach (var native in clips.Values) native?.Dispose();
        clips.Clear();
    }
}
