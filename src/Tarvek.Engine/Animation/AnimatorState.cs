using System.Globalization;

namespace Tarvek.Engine;

/// <summary>
/// One named animation: an ordered list of sprites shown at a frame rate, once or looping. A state built from a
/// resource folder or from sprite names resolves its sprites the first time it plays and keeps them, so a state
/// shared by every instance of a template touches the resources once.
/// </summary>
public sealed class AnimatorState
{
    private Sprite?[]? frames;
    private readonly string? folder;
    private readonly string[]? spriteNames;

    /// <summary>A state over sprites the caller already holds.</summary>
    public AnimatorState(string name, Sprite?[] frames, float frameRate, bool loop)
        : this(name, frameRate, loop) => this.frames = frames;

    private AnimatorState(string name, float frameRate, bool loop, string? folder = null, string[]? spriteNames = null)
    {
        if (!(frameRate > 0)) throw new ArgumentOutOfRangeException(nameof(frameRate), "Frame rate must be positive.");
        Name = name;
        FrameRate = frameRate;
        Loop = loop;
        this.folder = folder;
        this.spriteNames = spriteNames;
    }

    /// <summary>Every sprite of a resource folder, frames named by numbers in numeric order ("2" before "10").</summary>
    public static AnimatorState FromFolder(string name, string folder, float frameRate, bool loop) =>
        new(name, frameRate, loop, folder);

    /// <summary>The named sprites of a resource folder, in the order given; a name may repeat to hold a frame.</summary>
    public static AnimatorState FromNames(string name, string folder, string[] spriteNames, float frameRate, bool loop) =>
        new(name, frameRate, loop, folder, spriteNames);

    public string Name { get; }
    public float FrameRate { get; }
    public bool Loop { get; }

    /// <summary>The sprites in playing order; a missing named sprite leaves its frame empty.</summary>
    public Sprite?[] Frames => frames ??= Resolve();

    /// <summary>Seconds for one pass through the frames.</summary>
    public float Length => Math.Max(1, Frames.Length) / FrameRate;

    /// <summary>The frame shown after <paramref name="seconds"/> of playing.</summary>
    public int FrameAt(float seconds)
    {
        int count = Frames.Length;
        if (count == 0) return -1;
        long index = (long)MathF.Floor(seconds * FrameRate + 1e-4f);
        if (index < 0) return 0;
        return Loop ? (int)(index % count) : (int)Math.Min(index, count - 1);
    }

    private Sprite?[] Resolve()
    {
        if (spriteNames == null)
        {
            var loaded = Resources.LoadAll<Sprite>(folder!);
            if (loaded.Length == 0) Log.Warning($"Animation state '{Name}': no sprites in '{folder}'.");
            return SortByFrameNumber(loaded);
        }
        var resolved = new Sprite?[spriteNames.Length];
        for (int i = 0; i < spriteNames.Length; i++)
        {
            resolved[i] = Resources.Load<Sprite>(folder + "/" + spriteNames[i]);
            if (resolved[i] == null) Log.Warning($"Animation state '{Name}': no sprite '{folder}/{spriteNames[i]}'.");
        }
        return resolved;
    }

    private static Sprite?[] SortByFrameNumber(Sprite[] loaded)
    {
        var sorted = (Sprite?[])loaded.Clone();
        Array.Sort(sorted, FrameNameOrder.Instance);
        return sorted;
    }

    /// <summary>Numeric names by value, before any others, which keep their ordinal order.</summary>
    private sealed class FrameNameOrder : IComparer<Sprite?>
    {
        public static readonly FrameNameOrder Instance = new();

        public int Compare(Sprite? x, Sprite? y)
        {
            bool xNumber = long.TryParse(x!.Name, NumberStyles.None, CultureInfo.InvariantCulture, out long xValue);
            bool yNumber = long.TryParse(y!.Name, NumberStyles.None, CultureInfo.InvariantCulture, out long yValue);
            if (xNumber && yNumber) return xValue.CompareTo(yValue);
            if (xNumber != yNumber) return xNumber ? -1 : 1;
            return string.CompareOrdinal(x.Name, y.Name);
        }
    }

    public override string ToString() => $"AnimatorState '{Name}'";
}
