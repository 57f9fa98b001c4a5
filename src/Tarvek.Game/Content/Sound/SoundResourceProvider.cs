using Tarvek.Engine;
using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound;

/// <summary>
/// Serves our synthesised clips by resource path. Each clip is rendered the first time it is asked for and kept,
/// so a clip costs its synthesis once per run. Registered after the file provider, so a WAV or OGG dropped at
/// the same path under Resources replaces ours.
/// </summary>
public sealed class SoundResourceProvider : IResourceProvider
{
    private readonly Dictionary<string, Lazy<float[]>> sources;
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly object gate = new();

    public SoundResourceProvider() : this(SoundCatalog.Build()) { }

    /// <param name="generators">Path → samples at <see cref="SfxSynth.SampleRate"/>; paths sharing one generator share its samples.</param>
    public SoundResourceProvider(IReadOnlyDictionary<string, Func<float[]>> generators)
    {
        sources = new Dictionary<string, Lazy<float[]>>(StringComparer.Ordinal);
        var shared = new Dictionary<Func<float[]>, Lazy<float[]>>();
        foreach (var (path, generate) in generators)
        {
            if (!shared.TryGetValue(generate, out var lazy))
            {
                lazy = new Lazy<float[]>(generate);
                shared[generate] = lazy;
            }
            sources[path] = lazy;
        }
    }

    /// <summary>
    /// The game's provider, already rendering every clip on a worker thread, music first: a two-minute track takes about
    /// a quarter of a second to synthesise on several cores, which would otherwise stall the frame that first plays it.
    /// </summary>
    public static SoundResourceProvider CreateRenderingInBackground()
    {
        var provider = new SoundResourceProvider();
        provider.RenderAllInBackground();
        return provider;
    }

    /// <summary>Renders every clip not yet rendered on a worker thread; a clip asked for meanwhile waits for its own render only.</summary>
    public Task RenderAllInBackground()
    {
        var pending = new List<Lazy<float[]>>(sources.Values);
        return Task.Run(() =>
        {
            foreach (var source in pending) _ = source.Value;
        });
    }

    /// <summary>Every path this provider serves.</summary>
    public IEnumerable<string> Paths => sources.Keys;

    public object? Load(string path, Type type)
    {
        if (type != typeof(AudioClip) || !sources.TryGetValue(path, out var source)) return null;
        lock (gate)
        {
            if (clips.TryGetValue(path, out var cached)) return cached;
        }
        var clip = new AudioClip(LastSegment(path), source.Value, SfxSynth.SampleRate);
        lock (gate)
        {
            if (clips.TryGetValue(path, out var raced)) return raced;
            clips[path] = clip;
        }
        return clip;
    }

    public void ListFolder(string folder, Type type, ICollection<string> names)
    {
        if (type != typeof(AudioClip)) return;
        var trimmed = folder.TrimEnd('/');
        foreach (var path in sources.Keys)
        {
            int slash = path.LastIndexOf('/');
            var parent = slash < 0 ? "" : path[..slash];
            if (parent == trimmed) names.Add(path[(slash + 1)..]);
        }
    }

    private static string LastSegment(string path) => path[(path.LastIndexOf('/') + 1)..];
}
