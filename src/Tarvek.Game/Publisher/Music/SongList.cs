namespace Tarvek.Game.Publisher.Music;

/// <summary>Our four songs, in the order the music list shows them; song n plays the n-th track.</summary>
public static class SongList
{
    public static readonly (string Title, string Track)[] Songs =
    {
        ("Town Theme", "bg_menu"),
        ("Marching In", "bg_gameplay_1"),
        ("Hold the Line", "bg_gameplay_2"),
        ("Dawn Over Tarvek", "bg_ending"),
    };

    public const string SelectedKey = "Selectedsong";
    public const string UnlockedKeyPrefix = "Unlockedhangersong";
    public const int StarsToUnlock = 30;

    /// <summary>The first song is the game's own theme and is never locked.</summary>
    public static bool IsUnlocked(int song) =>
        song == 0 || Tarvek.Engine.Settings.GetInt(UnlockedKeyPrefix + song.ToString(System.Globalization.CultureInfo.InvariantCulture), 0) == 1;

    /// <summary>The stored choice, or song 0 (with a warning) when it names no song in the list.</summary>
    public static int StoredSelection()
    {
        int stored = Tarvek.Engine.Settings.GetInt(SelectedKey, 0);
        if (stored >= 0 && stored < Songs.Length) return stored;
        Tarvek.Engine.Log.Warning($"Stored song {stored} is not in the list of {Songs.Length}; playing song 0.");
        return 0;
    }

    /// <summary>Whether the player has ever chosen a song; until then each screen plays its own music.</summary>
    public static bool HasChoice => Tarvek.Engine.Settings.HasKey(SelectedKey);
}
