using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// One clip on the sound card: its file bytes in unmanaged memory (streamed music reads them for as long as it
/// plays, so the garbage collector must not move them) and a decoded sound that one-shot aliases share. The sound
/// is decoded when a one-shot first needs it: a looping track only ever streams, and its decoded copy (stereo
/// float, four times its file) would be minutes of audio held for nothing.
/// </summary>
internal sealed unsafe class NativeClip : IDisposable
{
    private readonly byte[] fileType;
    private byte* file;
    private readonly int fileLength;

    private NativeClip(byte[] bytes, string extension)
    {
        fileType = Encoding.ASCII.GetBytes("." + extension.ToLowerInvariant() + "\0");
        fileLength = bytes.Length;
        file = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.AsSpan().CopyTo(new Span<byte>(file, bytes.Length));
    }

    private Sound sound;
    private bool soundDecoded;

    public Sound Sound
    {
        get
        {
            if (!soundDecoded) DecodeSound();
            return sound;
        }
    }

    /// <summary>Decodes the clip; null (reason logged) when raylib cannot read it.</summary>
    public static NativeClip? Load(AudioClip clip)
    {
        NativeClip native;
        if (clip.Samples != null)
        {
            if (clip.SampleRate <= 0 || clip.Channels <= 0) return Fail(clip, "it has no sample rate or channels");
            native = new NativeClip(WavEncoder.Encode(clip.Samples, clip.SampleRate, clip.Channels), "wav");
        }
        else if (clip.FileBytes != null && !string.IsNullOrEmpty(clip.FileType))
        {
            native = new NativeClip(clip.FileBytes, clip.FileType);
        }
        else return Fail(clip, "it holds neither samples nor a file");

        if (!native.ReadWave(out float seconds))
        {
            native.Dispose();
            return Fail(clip, "raylib could not decode it");
        }
        if (clip.Samples == null) clip.LengthFromBackend = seconds;
        return native;
    }

    /// <summary>Decodes the file once to check it and learn its length, keeping nothing.</summary>
    private bool ReadWave(out float seconds)
    {
        seconds = 0f;
        fixed (byte* type = fileType)
        {
            var wave = LoadWaveFromMemory((sbyte*)type, file, fileLength);
            if (!IsWaveValid(wave)) return false;
            // The binding names raylib's frame count (one per instant, whatever the channels) SampleCount.
            seconds = wave.SampleCount / (float)wave.SampleRate;
            UnloadWave(wave);
        }
        return true;
    }

    private void DecodeSound()
    {
        soundDecoded = true;
        fixed (byte* type = fileType)
        {
            var wave = LoadWaveFromMemory((sbyte*)type, file, fileLength);
            if (!IsWaveValid(wave)) return;
            sound = LoadSoundFromWave(wave);
            UnloadWave(wave);
        }
    }

    /// <summary>A fresh stream over the clip's bytes, for looping playback.</summary>
    public Music OpenStream()
    {
        fixed (byte* type = fileType) return LoadMusicStreamFromMemory((sbyte*)type, file, fileLength);
    }

    private static NativeClip? Fail(AudioClip clip, string reason)
    {
        Log.Warning($"Sound '{clip.Name}' cannot be played: {reason}.");
        return null;
    }

    public void Dispose()
    {
        if (soundDecoded && IsSoundValid(sound)) UnloadSound(sound);
        sound = default;
        if (file != null) NativeMemory.Free(file);
        file = null;
    }
}
