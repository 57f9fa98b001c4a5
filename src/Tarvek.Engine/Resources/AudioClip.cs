namespace Tarvek.Engine;

/// <summary>
/// A sound: either decoded samples (mono or interleaved, -1..1) or the bytes of an audio file
/// ("wav", "ogg", "mp3") that the backend decodes.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public AudioClip(string name, byte[] fileBytes, string fileType)
    {
        Name = name;
        FileBytes = fileBytes;
        FileType = fileType;
    }

    public string Name { get; }
    public float[]? Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; } = 1;
    public byte[]? FileBytes { get; }
    public string? FileType { get; }
    /// <summary>Length in seconds when known (decoded samples); 0 for file clips until the backend reports it.</summary>
    public float Length => Samples == null || SampleRate == 0 ? LengthFromBackend : Samples.Length / (float)(SampleRate * Channels);
    public float LengthFromBackend { get; set; }
    /// <summary>The backend's native sound object.</summary>
    public object? NativeHandle { get; set; }

    public override string ToString() => $"AudioClip '{Name}'";
}
