using System.Globalization;
using Tarvek.Engine;

namespace Tarvek.Game.Core;

/// <summary>Frame folders sorted by their numeric frame names, loaded once per folder and world (worlds may be served
/// different art).</summary>
public static class AnimationFrames
{
    private static Dictionary<string, Sprite[]> cache => GameServices.Current.Own<SortedFolders>().byFolder;

    private sealed class SortedFolders
    {
        public readonly Dictionary<string, Sprite[]> byFolder = new();
    }

    /// <summary>The sprites of the folder ordered by name read as a whole number ("2" before "10").</summary>
    /// <exception cref="FormatException">A frame's name is not a whole decimal number.</exception>
    public static Sprite[] Load(string folder)
    {
        if (cache.TryGetValue(folder, out var frames)) return frames;
        var loaded = Resources.LoadAll<Sprite>(folder);
        var keys = new int[loaded.Length];
        for (int i = 0; i < loaded.Length; i++)
        {
            if (!int.TryParse(loaded[i].Name, NumberStyles.None, CultureInfo.InvariantCulture, out keys[i]))
                throw new FormatException($"Animation frame '{loaded[i].Name}' in '{folder}' is not a frame number.");
        }
        frames = (Sprite[])loaded.Clone();
        Array.Sort(keys, frames);
        // An empty folder is not remembered: the art may simply not have been registered yet.
        if (frames.Length > 0) cache[folder] = frames;
        return frames;
    }
}
