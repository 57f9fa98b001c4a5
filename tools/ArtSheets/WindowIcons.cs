using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Core;

namespace Tarvek.Tools.ArtSheets;

/// <summary>
/// The window's icon as the desktop's icon themes keep it: one PNG per usual size under
/// <c>hicolor/SIZExSIZE/apps/NAME.png</c>, for the packages.
/// </summary>
public static class WindowIcons
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    public static void Write(string folder, string name)
    {
        var provider = new GeneratedArtProvider(ArtCatalog.Build());
        var icon = (Texture2D)provider.Load(ArtPaths.WindowIcon, typeof(Texture2D))!;
        foreach (int size in Sizes)
        {
            var apps = Path.Combine(folder, "hicolor", $"{size}x{size}", "apps");
            Directory.CreateDirectory(apps);
            ArtPng.SaveSized(icon, Path.Combine(apps, name + ".png"), size, size);
        }
    }
}
