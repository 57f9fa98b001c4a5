using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineTexture = Tarvek.Engine.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Uploads engine textures (RGBA bytes in memory) to the GPU on first use and again when their pixels change.
/// The GPU copy hangs off the texture itself; a weak list lets textures the game dropped be freed on the main
/// thread, where the GL context lives.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private sealed class Upload
    {
        public GpuTexture Gpu;
        public bool Failed;
        public bool PointFilter;
    }

    private readonly List<(WeakReference<EngineTexture> owner, Upload upload)> uploads = new();
    private int framesSinceSweep;

    /// <summary>The GPU texture to draw, or false when the texture could not be uploaded (it is then skipped).</summary>
    public bool TryGet(EngineTexture texture, out GpuTexture gpu)
    {
        if (texture.NativeHandle is Upload known && texture.NativeVersion == texture.Version && known.PointFilter == texture.PointFilter)
        {
            gpu = known.Gpu;
            return !known.Failed;
        }
        var upload = Refresh(texture, texture.NativeHandle as Upload);
        gpu = upload.Gpu;
        return !upload.Failed;
    }

    private Upload Refresh(EngineTexture texture, Upload? upload)
    {
        if (upload == null)
        {
            upload = new Upload();
            texture.NativeHandle = upload;
            uploads.Add((new WeakReference<EngineTexture>(texture), upload));
        }
        texture.NativeVersion = texture.Version;
        try
        {
            if (upload.Failed || upload.Gpu.Id == 0) Create(texture, upload);
            else fixed (byte* pixels = texture.Pixels) UpdateTexture(upload.Gpu, pixels);
            if (!upload.Failed) ApplyFilter(texture, upload);
        }
        catch (Exception e)
        {
            MarkFailed(texture, upload, e.Message);
        }
        return upload;
    }

    private static void Create(EngineTexture texture, Upload upload)
    {
        GpuTexture gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = LoadTextureFromImage(image);
        }
        if (gpu.Id == 0)
        {
            MarkFailed(texture, upload, "the GPU refused it");
            return;
        }
        upload.Gpu = gpu;
        upload.Failed = false;
        SetTextureWrap(gpu, TextureWrap.Clamp);
    }

    private static void ApplyFilter(EngineTexture texture, Upload upload)
    {
        upload.PointFilter = texture.PointFilter;
        SetTextureFilter(upload.Gpu, texture.PointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
    }

    private static void MarkFailed(EngineTexture texture, Upload upload, string reason)
    {
        // Logged once per texture; the next attempt waits until its pixels change.
        if (!upload.Failed) Log.Warning($"Texture '{texture.Name}' ({texture.Width}x{texture.Height}) could not be uploaded: {reason}. It is not drawn.");
        upload.Failed = true;
    }

    /// <summary>Call once per frame; now and then frees the GPU copies of textures nobody holds any more.</summary>
    public void EndFrame()
    {
        if (++framesSinceSweep < FramesBetweenSweeps) return;
        framesSinceSweep = 0;
        int write = 0;
        for (int i = 0; i < uploads.Count; i++)
        {
            var entry = uploads[i];
            if (entry.owner.TryGetTarget(out _)) uploads[write++] = entry;
            else Release(entry.upload);
        }
        uploads.RemoveRange(write, uploads.Count - write);
    }

    public void Dispose()
    {
        foreach (var (owner, upload) in uploads)
        {
            Release(upload);
            if (!owner.TryGetTarget(out var texture)) continue;
            texture.NativeHandle = null;
            texture.NativeVersion = -1;
        }
        uploads.Clear();
    }

    private static void Release(Upload upload)
    {
        if (upload.Gpu.Id != 0) UnloadTexture(upload.Gpu);
        upload.Gpu = default;
    }
}
