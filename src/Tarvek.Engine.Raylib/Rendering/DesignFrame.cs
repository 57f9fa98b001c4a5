using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// The 1280 × 720 frame everything is drawn into, then scaled into the window between letterbox bars.
/// Screenshots read this frame, so they have the design size whatever the window's size.
/// </summary>
internal sealed class DesignFrame : IDisposable
{
    private const int Width = (int)Letterbox.DesignWidth;
    private const int Height = (int)Letterbox.DesignHeight;
    private readonly RenderTexture2D target;
    private bool? pointFiltered;

    public DesignFrame()
    {
        target = LoadRenderTexture(Width, Height);
        if (!IsRenderTextureValid(target)) throw new InvalidOperationException("The graphics driver could not create the 1280x720 frame buffer.");
    }

    public void Begin(Color background)
    {
        BeginTextureMode(target);
        ClearBackground(background.ToOpaqueRaylib());
        // Colour blends as usual, but alpha accumulates towards opaque, so the finished frame (and a screenshot of it)
        // has no holes where translucent art was drawn over the background.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void End()
    {
        EndBlendMode();
        EndTextureMode();
    }

    /// <summary>Draws the frame into the window, letterboxed; whole-number scales stay sharp, others are smoothed.</summary>
    public void Present(in Letterbox letterbox)
    {
        bool point = letterbox.IsWholeScale;
        if (pointFiltered != point)
        {
            SetTextureFilter(target.Texture, point ? TextureFilter.Point : TextureFilter.Bilinear);
            pointFiltered = point;
        }
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        var viewport = letterbox.Viewport;
        // Render textures are stored bottom-up; the negative source height turns them the right way round.
        DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, -Height),
            new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        EndDrawing();
    }

    /// <summary>Writes the last finished frame as a PNG; false (with the reason logged) when it could not be written.</summary>
    public bool SavePng(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            var image = LoadImageFromTexture(target.Texture);
            try
            {
                ImageFlipVertical(ref image);
                if (ExportImage(image, path)) return true;
                Log.Error($"Could not write the screenshot '{path}'.");
                return false;
            }
            finally { UnloadImage(image); }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Could not write the screenshot '{path}': {e.Message}");
            return false;
        }
    }

    /// <summary>The last finished frame's pixels, rows from the top; none when the driver cannot read them back.</summary>
    public unsafe ScreenCapture? Capture()
    {
        var image = LoadImageFromTexture(target.Texture);
        try
        {
            if (image.Data == null) return null;
            ImageFlipVertical(ref image);
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
            return new ScreenCapture(image.Width, image.Height, rgba);
        }
        finally { UnloadImage(image); }
    }

    public void Dispose() => UnloadRenderTexture(target);
}
