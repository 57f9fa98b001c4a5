using Tarvek.Game.Content.Art.Characters;

namespace Tarvek.Game.Content.Art;

/// <summary>Builds the full catalogue of generated pictures.</summary>
public static class ArtCatalog
{
    public static ArtLibrary Build()
    {
        var library = new ArtLibrary();
        UnitArt.Register(library);
        EnemyArt.Register(library);
        return library;
    }
}
