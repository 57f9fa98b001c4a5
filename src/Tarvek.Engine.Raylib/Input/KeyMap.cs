using Raylib_cs;

namespace Tarvek.Engine.Raylib;

/// <summary>Pairs every engine key with the raylib key it is read from.</summary>
internal static class KeyMap
{
    public static (Key[] engine, KeyboardKey[] raylib) Build()
    {
        var engineKeys = new List<Key>();
        var raylibKeys = new List<KeyboardKey>();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None) continue;
            if (!TryMap(key, out var raylibKey)) throw new InvalidOperationException($"Key {key} has no raylib counterpart.");
            engineKeys.Add(key);
            raylibKeys.Add(raylibKey);
        }
        return (engineKeys.ToArray(), raylibKeys.ToArray());
    }

    public static bool TryMap(Key key, out KeyboardKey raylibKey)
    {
        if (key >= Key.Digit0 && key <= Key.Digit9)
        {
            raylibKey = KeyboardKey.Zero + (key - Key.Digit0);
            return true;
        }
        // Every other engine key carries raylib's own name (Escape, F11, LeftAlt, A ...).
        return Enum.TryParse(key.ToString(), out raylibKey);
    }
}
