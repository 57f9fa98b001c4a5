using Tarvek.Engine;

namespace Tarvek.Game.Data.Xml;

/// <summary>
/// Where the catalog writers put their files. Authoring tools point this at the game's content folder so
/// the written XML replaces the packaged catalog; a player build writes below its own data folder.
/// </summary>
public static class CatalogAuthoring
{
    private static string? dataFolder { get => Core.GameServices.Current.Own<ChosenFolder>().path; set => Core.GameServices.Current.Own<ChosenFolder>().path = value; }

    /// <summary>The folder the running world's writers were pointed at, if any.</summary>
    private sealed class ChosenFolder
    {
        public string? path;
    }

    /// <summary>The application data folder the writers append "/Resources/Data/..." to.</summary>
    public static string DataFolder
    {
        get => dataFolder ?? DefaultFolder();
        set => dataFolder = value;
    }

    /// <summary>Goes back to the default folder.</summary>
    public static void UseDefaultFolder() => dataFolder = null;

    private static string DefaultFolder()
    {
        var settingsFile = Runtime.Current?.Settings.FilePath;
        var folder = settingsFile == null ? null : Path.GetDirectoryName(settingsFile);
        return folder ?? AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
    }
}
