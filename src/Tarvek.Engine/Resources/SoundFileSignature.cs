namespace Tarvek.Engine;

/// <summary>The first bytes each sound file type starts with: a cheap test that a file is what its name says.</summary>
public static class SoundFileSignature
{
    public static bool Matches(ReadOnlySpan<byte> bytes, string fileType) => fileType switch
    {
        "wav" => bytes.Length >= 12 && bytes[..4].SequenceEqual("RIFF"u8) && bytes[8..12].SequenceEqual("WAVE"u8),
        "ogg" => bytes.Length >= 4 && bytes[..4].SequenceEqual("OggS"u8),
        // An ID3 tag, or straight into an MPEG frame's sync bits.
        "mp3" => bytes.Length >= 3 && (bytes[..3].SequenceEqual("ID3"u8) || (bytes[0] == 0xFF && (bytes[1] & 0xE0) == 0xE0)),
        _ => false,
    };
}
