using System.Runtime.CompilerServices;
using Tarvek.Engine;

namespace Tarvek.Game.Battle.Units;

/// <summary>
/// The sprites of one frame folder by name. Characters swap the frame their animator has just shown for the frame of
/// the same name in the folder of their state and look every frame, so each folder is looked up once and each name
/// loaded once; after that a new frame costs one dictionary read (see <see cref="FrameSwap"/>). Folders are kept per
/// engine runtime, so each run holds the sprites of its own resources.
/// </summary>
public sealed class StateSprites
{
    private static readonly ConditionalWeakTable<Runtime, Dictionary<string, StateSprites>> byRuntime = new();

    private readonly string folder;
    private readonly Dictionary<string, Sprite?> byName = new(StringComparer.Ordinal);

    private StateSprites(string folder)
    {
        this.folder = folder;
        // The whole folder at once, when the first character of its kind starts, rather than a frame at a time as
        // each is first shown (the upgraded look's first shot, a fall) in the middle of a battle.
        foreach (var sprite in Resources.LoadAll<Sprite>(folder)) byName[sprite.Name] = sprite;
    }

    public static StateSprites Of(string folder)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.");
        var folders = byRuntime.GetOrCreateValue(runtime);
        if (!folders.TryGetValue(folder, out var sprites))
        {
            sprites = new StateSprites(folder);
            folders[folder] = sprites;
        }
        return sprites;
    }

    /// <summary>The sprite of this name in the folder, or none when the folder has no such frame.</summary>
    public Sprite? Find(string spriteName)
    {
        if (!byName.TryGetValue(spriteName, out var sprite))
        {
            sprite = Resources.Load<Sprite>(folder + "/" + spriteName);
            byName[spriteName] = sprite;
        }
        return sprite;
    }
}
