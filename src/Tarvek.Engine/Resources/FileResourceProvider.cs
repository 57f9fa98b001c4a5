namespace Tarvek.Engine;

/// <summary>
/// Serves files under a Resources folder on disk, so an artist can drop a PNG, WAV, OGG or text file at the
/// same path as a generated asset and have it win. Image and audio decoding is supplied by the host. A file that
/// does not decode is logged and left out, so the generated asset at that path is used instead of nothing.
/// </summary>
public sealed class FileResourceProvider : IResourceProvider
{
    private static readonly string[] imageExtensions = { ".png" };
    private static readonly string[] audioExtensions = { ".wav", ".ogg", ".mp3" };
    private static readonly string[] textExtensions = { ".xml", ".txt", ".json", ".bytes" };

    /// <summary>The widest and tallest picture taken from a file; a larger one would cost hundreds of megabytes to hold.</summary>
    public const int MaxPictureSide = 4096;

    private readonly string root;
    /// <summary>Oversized pictures already told about, so asking for one as texture and as sprite warns once.</summary>
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, bool> oversized = new();

    public FileResourceProvider(string root) { this.root = root; }

    /// <summary>Decodes PNG bytes into a texture; set by the host (the desktop backend uses its image loader).</summary>
    public static Func<byte[], Texture2D?>? ImageDecoder { get; set; }

    /// <summary>
    /// Whether the host can decode a sound file's bytes of the given type ("wav", "ogg", "mp3"); set by a host with
    /// a sound card. Without it only the file's signature is checked.
    /// </summary>
    public static Func<byte[], string, bool>? AudioDecodes { get; set; }

    /// <summary>
    /// Pixels per local unit given to sprites loaded from files. Scene roots are scaled so that one local unit is one
    /// design pixel, so a dropped-in picture with nothing to replace shows at its own pixel size (one that replaces a
    /// picture takes that picture's frame, see the resource chain).
    /// </summary>
    public float SpritePixelsPerUnit { get; set; } = 1f;

    public object? Load(string path, Type type)
    {
        if (type == typeof(TextAsset))
        {
            var file = FindFile(path, textExtensions);
            return file == null ? null : new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file), file);
        }
        if (type == typeof(AudioClip))
        {
            var file = FindFile(path, audioExtensions);
            return file == null ? null : LoadSound(file);
        }
        if (type == typeof(Texture2D) || type == typeof(Sprite))
        {
            var file = FindFile(path, imageExtensions);
            if (file == null || ImageDecoder == null) return null;
            var bytes = File.ReadAllBytes(file);
            if (PngSize.Read(bytes) is var (width, height) && (width > MaxPictureSide || height > MaxPictureSide))
            {
                if (oversized.TryAdd(file, true))
                    Log.Warning($"The image '{file}' is {width} x {height} pixels, larger than {MaxPictureSide} on a side; the game's own picture is used.");
                return null;
            }
            Texture2D? texture;
            try { texture = ImageDecoder(bytes); }
            catch (Exception e)
            {
                Log.Warning($"Could not decode image '{file}' ({e.Message}); the game's own picture is used.");
                return null;
            }
            if (texture == null)
            {
                Log.Warning($"Could not decode image '{file}'; the game's own picture is used.");
                return null;
            }
            texture.Name = Path.GetFileNameWithoutExtension(file);
            return type == typeof(Texture2D) ? texture : Sprite.FromTexture(texture, SpritePixelsPerUnit);
        }
        return null;
    }

    private static AudioClip? LoadSound(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var fileType = Path.GetExtension(file).TrimStart('.').ToLowerInvariant();
        if (!SoundFileSignature.Matches(bytes, fileType) || AudioDecodes?.Invoke(bytes, fileType) == false)
        {
            Log.Warning($"Could not decode sound '{file}'; the game's own sound is used.");
            return null;
        }
        return new AudioClip(Path.GetFileNameWithoutExtension(file), bytes, fileType);
    }

    public void ListFolder(string folder, Type type, ICollection<string> names)
    {
        var dir = Path.Combine(root, folder);
        if (!IsInsideRoot(dir) || !Directory.Exists(dir)) return;
        var extensions = type == typeof(AudioClip) ? audioExtensions
            : type == typeof(TextAsset) ? textExtensions
            : imageExtensions;
        foreach (var file in Directory.EnumerateFiles(dir))
            if (extensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
                names.Add(Path.GetFileNameWithoutExtension(file));
    }

    private string? FindFile(string path, string[] extensions)
    {
        var basePath = Path.Combine(root, path);
        if (!IsInsideRoot(basePath)) return null;
        foreach (var ext in extensions)
        {
            var candidate = basePath + ext;
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    // Resource paths come from game code, but never let one climb out of the Resources folder.
    private bool IsInsideRoot(string candidate)
    {
        var full = Path.GetFullPath(candidate);
        var rootFull = Path.GetFullPath(root);
        return full.StartsWith(rootFull.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
               || full == rootFull;
    }
}
