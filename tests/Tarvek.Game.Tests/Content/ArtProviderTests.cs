/*
 * Checks the generated pictures in two ways: by asking GeneratedArtProvider directly for a path
 * and asset type, and by going through the static Resources registry with a file provider placed
 * in front. The direct tests need no setup and cover caching, refused paths and repeatable
 * painting. The override test changes process-wide state, the provider list and the image decoder,
 * which Dispose puts back after each test.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.Content;

/// <summary>
/// Resources and FileResourceProvider hold static state, so classes of this xUnit collection must
/// not run side by side; taking the class out would let another test change the providers midway.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public sealed class ArtProviderTests : IDisposable
{
    /// <summary>
    /// Only the name is made here; the folder exists once a test creates it, which is why Dispose
    /// checks before deleting.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-art-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Resources.ClearProviders();
        FileResourceProvider.ImageDecoder = null;
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void APictureIsPaintedOnceAndSharedAsTextureAndSprite()
    {
        var provider = new GeneratedArtProvider(ArtCatalog.Build());
        const string path = "Textures/Characters/Units/Unit_01/Normal/Idle/0";

        var first = (Sprite)provider.Load(path, typeof(Sprite))!;
        var again = (Sprite)provider.Load(path, typeof(Sprite))!;
        var texture = (Texture2D)provider.Load(path, typeof(Texture2D))!;

        Assert.Same(first, again);
        Assert.Same(texture, first.Texture);
        // Three loads of one path, two as sprite and one as texture, count as a single painting,
        // so both asset types must share one cache entry.
        Assert.Equal(1, provider.PaintedCount);
        Assert.Equal("0", first.Name);
    }

    [Fact]
    public void UnknownPathsAndOtherAssetTypesAreLeftToOtherProviders()
    {
        var provider = new GeneratedArtProvider(ArtCatalog.Build());

        Assert.Null(provider.Load("Textures/Characters/Units/Unit_99/Normal/Idle/0", typeof(Sprite)));
        Assert.Null(provider.Load("Textures/Characters/Units/Unit_01/Normal/Idle/0", typeof(AudioClip)));
        Assert.Null(provider.Load("Textures/Characters/Units/Unit_01/Normal/Idle/0", typeof(TextAsset)));
        var names = new List<string>();
        provider.ListFolder("Textures/Characters/Units/Unit_01/Normal/Idle", typeof(AudioClip), names);
        Assert.Empty(names);
    }

    [Fact]
    public void APngDroppedUnderResourcesReplacesTheGeneratedPictureAtTheSamePath()
    {
        const string dropped = "Textures/Characters/Enemies/Enemy_01/Walk/2";
        Directory.CreateDirectory(Path.Combine(folder, "Textures/Characters/Enemies/Enemy_01/Walk"));
        // These bytes are no PNG. They only make the file exist, as the decoder set below ignores
        // its input and hands back the 7 x 5 texture.
        File.WriteAllBytes(Path.Combine(folder, dropped + ".png"), new byte[] { 1, 2, 3 });
        var fromFile = new Texture2D(7, 5);
        FileResourceProvider.ImageDecoder = _ => fromFile;
        Resources.ClearProviders();
        // The file provider must be added before the generated art, because the first provider
        // that answers a path wins.
        Resources.AddProvider(new FileResourceProvider(folder));
        ArtSetup.Register();

        Assert.Same(fromFile, Resources.Load<Texture2D>(dropped));
        Assert.Equal(7, Resources.Load<Sprite>(dropped)!.Rect.Width);
        Assert.NotEqual(7, Resources.Load<Texture2D>("Textures/Characters/Enemies/Enemy_01/Walk/1")!.Width);
        // One file and the generated frames share this folder; a count equal to the frame count
        // shows that the overridden name is listed once, not twice.
        Assert.Equal(ArtPaths.EnemyFrameCount("Walk"), Resources.LoadAll<Sprite>("Textures/Characters/Enemies/Enemy_01/Walk").Length);
    }

    [Fact]
    public void PaintingIsDeterministicAcrossCatalogues()
    {
        var a = new GeneratedArtProvider(ArtCatalog.Build());
        var b = new GeneratedArtProvider(ArtCatalog.Build());
        foreach (var path in new[] { "Textures/Characters/Enemies/Enemy_05/Attack/3", "Textures/Characters/Units/Unit_08/Upgrade/Shoot/1" })
            Assert.Equal(((Texture2D)a.Load(path, typeof(Texture2D))!).Pixels, ((Texture2D)b.Load(path, typeof(Texture2D))!).Pixels);
    }
}
