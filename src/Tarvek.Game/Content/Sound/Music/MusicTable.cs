using Tarvek.Game.Content.Sound.Music.Songs;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>Every music track of the game, by its name under "Audios/Musics/".</summary>
public static class MusicTable
{
    public static IReadOnlyDictionary<string, Song> Songs { get; } = new Dictionary<string, Song>(StringComparer.Ordinal)
    {
        ["bg_menu"] = MenuTheme.Build("bg_menu"),
        ["bg_gameplay_1"] = BattleThemeOne.Build("bg_gameplay_1"),
        ["bg_gameplay_2"] = BattleThemeTwo.Build("bg_gameplay_2"),
        ["bg_ending"] = EndingTheme.Build("bg_ending"),
    };
}
