/*
 * Runs dropped files through the full chain of providers: the folder on disk first, then generated
 * art, then synthesised sound. The constructor registers that chain for each test, Drop writes a
 * file into the folder, and Resources.Load shows which provider answered. LogCapture records the
 * warnings, so a test can tell a quiet success from a logged fallback. Decoders are process-wide
 * and are installed only by the tests that want them, after which Dispose clears them along with
 * the providers.
 */
using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Content.Sound;
using Tarvek.Tests.Shared;

namespace Tarvek.Game.Tests.Content;

/// <summary>Pictures and sounds dropped under Resources: the desktop decodes them, and one that does not decode gives way to ours.</summary>
[Collection(ProcessWideSettings.Name)]
public sealed class FileOverrideTests : IDisposable
{
    // A 2x1 PNG: an opaque red pixel, then a half-transparent blue one.
    private static readonly byte[] TwoPixelPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8AAQg0AD3oDfnfpf5cAAAAASUVORK5CYII=");

    /// <summary>
    /// The tests drop their files at these two paths because our own providers serve them too, so
    /// there is something to fall back to.
    /// </summary>
    private const string Picture = "Textures/Characters/Enemies/Enemy_01/Walk/2";
    private const string Music = "Audios/Musics/bg_menu";

    private readonly string folder = Directory.CreateTempSubdirectory("tarvek-overrides-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so warnings are already captured while
    /// the providers are registered.
    /// </summary>
    private readonly LogCapture log = new();

    public FileOverrideTests()
    {
        Resources.ClearProviders();
        // Order decides who wins: files come first, and art and sound answer only what the folder
        // does not supply or cannot decode.
        Resources.AddProvider(new FileResourceProvider(folder));
        ArtSetup.Register();
        Resources.AddProvider(new SoundResourceProvider());
    }

    public void Dispose()
    {
        log.Dispose();
        Resources.ClearProviders();
        FileResourceProvider.ImageDecoder = null;
        FileResourceProvider.AudioDecodes = null;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Takes a path relative to the folder, extension included, and creates missing parent folders
    /// first, since WriteAllBytes does not.
    /// </summary>
    private void Drop(string path, byte[] bytes)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    [Fact]
    public void TheDesktopDecodersTurnADroppedPngIntoThePictureAtItsPath()
    {
        RaylibFileDecoders.Install();
        Drop(Picture + ".png", TwoPixelPng);

        var texture = Resources.Load<Texture2D>(Picture)!;

        Assert.Equal((2, 1), (texture.Width, texture.Height));
        // Pixels are four bytes each in the order red, green, blue, alpha, so the half-transparent
        // blue pixel must end in 128 and keep its full 255 of blue.
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 255, 128 }, texture.Pixels);
        Assert.Equal(2, Resources.Load<Sprite>(Picture)!.Rect.Width);
    }

    [Fact]
    public void APictureThatDoesNotDecodeIsLoggedOnceAndOursIsDrawn()
    {
        RaylibFileDecoders.Install();
        // A PNG's signature and header chunk alone take 33 bytes, so a cut at 30 leaves a file
        // that starts correctly but holds no pixel data.
        Drop(Picture + ".png", TwoPixelPng[..30]);

        var first = Resources.Load<Sprite>(Picture)!;
        var again = Resources.Load<Sprite>(Picture)!;

        Assert.Same(first, again);
        Assert.NotEqual(2f, first.Rect.Width);
        // Both loads hit the broken file, yet one warning is expected, so the failure has to be
        // remembered instead of being tried and logged again.
        Assert.Single(log.Warnings, w => w.Contains("Could not decode image") && w.Contains("2.png"));
    }

    /// <summary>
    /// Builds a valid PNG of any size from zeroed pixels, four bytes each; the tests using it look
    /// at dimensions, never at colours.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        using var png = new MemoryStream();
        PngFile.Write(png, width, height, new byte[width * height * 4], alpha: true);
        return png.ToArray();
    }

    /// <summary>
    /// Loads our own sprite with no file provider in the way. It leaves the registry empty, so the
    /// caller has to register its providers again afterwards.
    /// </summary>
    private static Sprite Ours(string path)
    {
        Resources.ClearProviders();
        ArtSetup.Register();
        var ours = Resources.Load<Sprite>(path)!;
        Resources.ClearProviders();
        return ours;
    }

    /// <summary>
    /// The sizes are a square, one exactly at the 4096 limit, and a narrow strip whose proportions
    /// differ from the square's.
    /// </summary>
    [Theory]
    [InlineData(64, 64)]
    [InlineData(4096, 1)]
    [InlineData(3, 90)]
    public void ADroppedPictureIsDrawnInTheFrameOfTheOneItReplaces(int width, int height)
    {
        var ours = Ours(Picture);
        Resources.AddProvider(new FileResourceProvider(folder));
        ArtSetup.Register();
        RaylibFileDecoders.Install();
        Drop(Picture + ".png", Png(width, height));

        var dropped = Resources.Load<Sprite>(Picture)!;

        Assert.Equal((width, height), (dropped.Texture.Width, dropped.Texture.Height));
        // The pixel size follows the file while world size and pivot follow the replaced picture,
        // so art of another resolution neither grows nor shifts on screen.
        Assert.Equal(ours.WorldSize, dropped.WorldSize);
        Assert.Equal(ours.Pivot, dropped.Pivot);
        Assert.Empty(log.Warnings);
    }

    /// <summary>
    /// One row is a single pixel too wide and the other is too tall, so each side is checked
    /// against the limit by itself.
    /// </summary>
    [Theory]
    [InlineData(4097, 2)]
    [InlineData(2, 8000)]
    public void APictureLargerThanTheLimitIsRefusedWithOneWarningAndOursIsDrawn(int width, int height)
    {
        RaylibFileDecoders.Install();
        Drop(Picture + ".png", Png(width, height));

        var shown = Resources.Load<Sprite>(Picture)!;
        // A second load, now as a texture, must not add another warning; Assert.Single below would
        // fail if it did.
        Resources.Load<Texture2D>(Picture);

        Assert.NotEqual(width, shown.Texture.Width);
        var warning = Assert.Single(log.Warnings);
        Assert.Contains($"{width} x {height} pixels, larger than 4096 on a side", warning);
        Assert.Contains("2.png", warning);
    }

    [Theory]
    // Without a sound card only the signature is checked; the desktop decoders also see through a right signature.
    [InlineData("ogg", "plain text, no header", false)]
    [InlineData("wav", "plain text, no header", false)]
    [InlineData("ogg", "OggS and then nothing of a stream", true)]
    [InlineData("wav", "RIFF\0\0\0\0WAVE and then no chunks", true)]
    public void MusicThatDoesNotDecodeFallsBackToOurTrackNotToSilence(string fileType, string junk, bool withDesktopDecoders)
    {
        if (withDesktopDecoders) RaylibFileDecoders.Install();
        Drop(Music + "." + fileType, System.Text.Encoding.ASCII.GetBytes(junk));

        var clip = Resources.Load<AudioClip>(Music)!;

        Assert.NotNull(clip.Samples);
        // A clip object alone would not prove the fallback, as it could be silent; a non-empty
        // sample array shows that there is a track to play.
        Assert.True(clip.Samples!.Length > 0);
        Assert.Single(log.Warnings, w => w.Contains("Could not decode sound") && w.Contains("bg_menu." + fileType));
    }

    [Fact]
    public void AWellFormedSoundFileStillWins()
    {
        RaylibFileDecoders.Install();
        using var wav = new MemoryStream();
        Tarvek.Tools.SoundExport.WavWriter.Write(wav, new float[] { 0f, 0.5f, -0.5f, 0f }, 8000);
        Drop(Music + ".wav", wav.ToArray());

        // The file type is carried by a clip that came from a file, so "wav" proves that the
        // four-sample file beat our own menu track.
        Assert.Equal("wav", Resources.Load<AudioClip>(Music)!.FileType);
        Assert.Empty(log.Warnings);
    }
}
