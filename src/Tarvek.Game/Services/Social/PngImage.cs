using Tarvek.Engine;

namespace Tarvek.Game.Services.Social;

/// <summary>Encodes a screen capture as an 8-bit RGB PNG (the alpha of a finished frame carries nothing).</summary>
public static class PngImage
{
    public static byte[] EncodeRgb(ScreenCapture capture)
    {
        int pixels = capture.Width * capture.Height;
        var rgb = new byte[pixels * 3];
        for (int i = 0; i < pixels; i++)
        {
            rgb[i * 3] = capture.Rgba[i * 4];
            rgb[i * 3 + 1] = capture.Rgba[i * 4 + 1];
            rgb[i * 3 + 2] = capture.Rgba[i * 4 + 2];
        }
        using var output = new MemoryStream();
        PngFile.Write(output, capture.Width, capture.Height, rgb, alpha: false);
        return output.ToArray();
    }
}
