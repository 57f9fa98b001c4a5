using System.Runtime.CompilerServices;
using Tarvek.Engine;

namespace Tarvek.Game.Core;

/// <summary>
/// Reads a stored whole number inside its valid range. The store is the player's to edit, so a value outside the
/// range is brought to its nearest bound, with one warning per key for the store it came from.
/// </summary>
public static class StoredNumber
{
    private static readonly ConditionalWeakTable<SettingsStore, HashSet<string>> warned = new();

    public static int Read(string key, int min, int max, int defaultValue = 0)
    {
        int stored = Settings.GetInt(key, defaultValue);
        int clamped = Math.Clamp(stored, min, max);
        if (clamped != stored && warned.GetOrCreateValue(Runtime.Current!.Settings).Add(key))
            Log.Warning($"Stored {key} {stored} is outside {min}..{max}; {clamped} is used.");
        return clamped;
    }
}
