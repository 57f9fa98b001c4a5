using Tarvek.Engine;

namespace Tarvek.Game.Content.Art;

/// <summary>
/// Hooks the generated art into the game: its provider after the file provider, so dropped-in PNGs win, and the
/// gallery pages that show it.
/// </summary>
public static class ArtSetup
{
    public static void Register()
    {
        Resources.AddProvider(new GeneratedArtProvider(ArtCatalog.Build()));
        Gallery.ArtGalleryScenes.Register();
    }
}
