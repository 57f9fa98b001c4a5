namespace Tarvek.Game.Core;

/// <summary>
/// Names made of a fixed prefix and an id (resource paths of a character kind, store keys of a quest or an enemy
/// kind), built once per id: the battle looks its folders, templates, sounds and keys up without building a string.
/// </summary>
public static class JoinedNames
{
    private static readonly Dictionary<(string prefix, string id), string[]> cache = new();
    private static readonly string[] alone = { "" };

    /// <summary>prefix + id.</summary>
    public static string Of(string prefix, string id) => Of(prefix, id, alone)[0];

    /// <summary>prefix + id + each suffix, in the order of <paramref name="suffixes"/>; one list per prefix and id.</summary>
    public static string[] Of(string prefix, string id, string[] suffixes)
    {
        lock (cache)
        {
            if (cache.TryGetValue((prefix, id), out var names)) return names;
            names = Join(prefix, id, suffixes);
            cache[(prefix, id)] = names;
            return names;
        }
    }

    // Apart from the look-up: a lambda capturing the prefix and id there would build its closure at every look-up.
    private static string[] Join(string prefix, string id, string[] suffixes) =>
        Array.ConvertAll(suffixes, suffix => prefix + id + suffix);
}
