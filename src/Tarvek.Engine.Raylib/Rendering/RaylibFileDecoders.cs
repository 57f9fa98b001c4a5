using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Raylib's decoders behind the files an artist drops under Resources: pictures become textures, sounds are tried
/// once when loaded so one that does not decode is replaced by the game's own rather than playing as silence.
/// Neither needs a window or a sound card.
/// </summary>
public static class RaylibFileDecoders
{
    public static void Install()
    {
        FileResourceProvider.ImageDecoder = DecodePng;
        FileResourceProvider.AudioDecodes = SoundDecodes;
    }

    public static unsafe Texture2D? DecodePng(byte[] bytes)
    {
        var image = LoadImageFromMemory(".png", bytes);
        if (!IsImageValid(image)) return null;
        try
        {
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return new Texture2D(image.Width, image.Height, pixels);
        }
        finally { UnloadImage(image); }
    }

    public static bool SoundDecodes(byte[] bytes, string fileType)
    {
        var wave = LoadWaveFromMemory("." + fileType, bytes);
        bool valid = IsWaveValid(wave);
        if (valid) UnloadWave(wave);
        return valid;
    }
}
