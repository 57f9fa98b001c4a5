namespace Tarvek.Game.Core;

/// <summary>
/// Names made of a fixed prefix and an id (resource paths of a character kind, store keys of a quest or an enemy
/// kind), built once per id: the battle looks its folders, templates, sounds and keys up without building a string.
/// </summary>
public static class JoinedNames
{
    private static readonly Dictionary<Key, string[]> cache = new();
    private static readonly string[] alone = { "" };

    /// <summary>prefix + id.</summary>
    public static string Of(string prefix, string id) => Of(prefix, id, alone)[0];

    /// <summary>prefix + id + each suffix, in the order of <paramref name="suffixes"/>; one list per prefix, id and suffixes.</summary>
    public static string[] Of(string prefix, string id, string[] suffixes)
    {
        lock (cache)
        {
            var key = new Key(prefix, id, suffixes);
            if (cache.TryGetValue(key, out var names)) return names;
            names = Join(prefix, id, suffixes);
            cache[key] = names;
            return names;
        }
    }

    // Apart from the look-up: a lambda capturing the prefix and id there would build its closure at every look-up.
    private static string[] Join(string prefix, string id, string[] suffixes) =>
        Array.ConvertAll(suffixes, suffix => prefix + id + suffix);

    // The suffixes are compared by their contents: callers keep them in static arrays, but an equal list passed anew
    // must find the same names rather than add an entry.
    private readonly record struct Key(string Prefix, string Id, string[] Suffixes)
    {
        public bool Equals(Key other) =>
            Prefix == other.Prefix && Id == other.Id && Suffixes.AsSpan().SequenceEqual(other.Suffixes);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(Prefix);
            hash.Add(Id);
            foreach (var suffix in Suffixes) hash.Add(suffix);
            return hash.ToHashCode();
        }
    }
}
