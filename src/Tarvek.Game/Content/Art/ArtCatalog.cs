/*
 * Builds one new ArtLibrary and hands it to each art class in turn so that they fill it with
 * entries under resource paths. ArtLibrary.Add throws when a path is added again, so two classes
 * claiming one exact path make Build fail instead of one replacing the other.
 */
using Tarvek.Game.Content.Art.Battle;
using Tarvek.Game.Content.Art.Characters;
using Tarvek.Game.Content.Art.Interface;

namespace Tarvek.Game.Content.Art;

/// <summary>Builds the full catalogue of generated pictures.</summary>
public static class ArtCatalog
{
    public static ArtLibrary Build()
    {
        var library = new ArtLibrary();
        UnitArt.Register(library);
        EnemyArt.Register(library);
        BulletArt.Register(library);
        SkillArt.Register(library);
        EffectArt.Register(library);
        CardArt.Register(library);
        IconArt.Register(library);
        WidgetArt.Register(library);
        FrameArt.Register(library);
        BannerArt.Register(library);
        ScreenArt.Register(library);
        EndingArt.Register(library);
        BackgroundArt.Register(library);
        DressingArt.Register(library);
        LevelMapArt.Register(library);
        return library;
    }
}
