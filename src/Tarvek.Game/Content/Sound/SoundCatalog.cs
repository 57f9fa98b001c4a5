using Tarvek.Game.Content.Sound.Music;

namespace Tarvek.Game.Content.Sound;

/// <summary>Where each synthesised clip lives among the game's resource paths.</summary>
public static class SoundCatalog
{
    public const string SoundsFolder = "Audios/Sounds/";
    public const string MusicFolder = "Audios/Musics/";

    // The publisher's sound manager finds its clips by the names of its AudioFileType values under "Music/"
    // and "Music/Sfx/"; they point at our own menu theme, defeat sting and click.
    private static readonly (string Path, string SourcePath)[] PublisherAliases =
    {
        ("Music/BackgroundMusic", MusicFolder + "bg_menu"),
        ("Music/Sfx/GameOver", SoundsFolder + "snd_defeat"),
        ("Music/Sfx/ButtonClick", SoundsFolder + "snd_click"),
    };

    public static Dictionary<string, Func<float[]>> Build()
    {
        var generators = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal);
        // Music first, the menu's theme leading: rendering ahead goes in this order, and the title screen's music is
        // the first clip asked for and the longest to make.
        foreach (var (name, song) in MusicTable.Songs)
            generators[MusicFolder + name] = song.Render;
        foreach (var (name, recipe) in SoundEffectTable.Recipes)
            generators[SoundsFolder + name] = recipe.Render;
        foreach (var (path, sourcePath) in PublisherAliases)
            generators[path] = generators[sourcePath];
        return generators;
    }
}
