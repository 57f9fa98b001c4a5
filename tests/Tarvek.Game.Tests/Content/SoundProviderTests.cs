/*
 * Tests how SoundResourceProvider delivers clips, leaving their sound aside. Small dictionaries of
 * counting generators show when rendering happens and that its result is shared, while the default
 * provider is used for refused requests and folder listing. One test puts a WAV file in front
 * through the static Resources registry, which Dispose clears. WavWriter, which that test uses for
 * its file, has its own byte-level check at the end.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Sound;
using Tarvek.Game.Content.Sound.Synth;
using Tarvek.Tools.SoundExport;

namespace Tarvek.Game.Tests.Content;

public class SoundProviderTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-sound-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Resources.ClearProviders();
        // Most tests here never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AClipIsGeneratedOnceAndSharedByPathsWithTheSameSource()
    {
        int renders = 0;
        Func<float[]> generate = () => { renders++; return new float[] { 0f, 0.5f, 0f }; };
        // Both paths hold the same delegate, and that shared source is what lets them use one
        // rendering.
        var provider = new SoundResourceProvider(new Dictionary<string, Func<float[]>>
        {
            ["Audios/Sounds/snd_a"] = generate,
            ["Music/Sfx/A"] = generate,
        });
        // Building the provider must not render anything; the work waits for the first load.
        Assert.Equal(0, renders);

        var first = provider.Load("Audios/Sounds/snd_a", typeof(AudioClip));
        var second = provider.Load("Audios/Sounds/snd_a", typeof(AudioClip));
        var alias = Assert.IsType<AudioClip>(provider.Load("Music/Sfx/A", typeof(AudioClip)));

        Assert.Same(first, second);
        Assert.Equal(1, renders);
        // The clips are separate objects, each named after its own path, while the sample array
        // beneath them is one and the same.
        Assert.Equal("A", alias.Name);
        Assert.Same(((AudioClip)first!).Samples, alias.Samples);
    }

    [Fact]
    public async Task RenderingAheadInTheBackgroundLeavesNothingToRenderOnFirstUse()
    {
        int renders = 0;
        var provider = new SoundResourceProvider(new Dictionary<string, Func<float[]>>
        {
            ["Audios/Musics/bg_a"] = () => { Interlocked.Increment(ref renders); return new float[4]; },
        });

        // The limit turns a background task that never ends into a failure after 10 s instead of a
        // hanging test run.
        await provider.RenderAllInBackground().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(1, renders);
        Assert.NotNull(provider.Load("Audios/Musics/bg_a", typeof(AudioClip)));
        Assert.Equal(1, renders);
    }

    /// <summary>
    /// The rows are an unknown name, a known name without its folder, and a known path asked for as
    /// two other asset types. Null lets Resources go on to the next provider.
    /// </summary>
    [Theory]
    [InlineData("Audios/Sounds/snd_nothing", typeof(AudioClip))]
    [InlineData("snd_click", typeof(AudioClip))]
    [InlineData("Audios/Sounds/snd_click", typeof(Texture2D))]
    [InlineData("Audios/Sounds/snd_click", typeof(TextAsset))]
    public void PathsAndTypesItDoesNotServeAreLeftToOtherProviders(string path, Type type)
    {
        Assert.Null(new SoundResourceProvider().Load(path, type));
    }

    [Fact]
    public void FoldersListOnlyTheClipsDirectlyInsideThem()
    {
        var provider = new SoundResourceProvider();
        var shots = new List<string>();
        provider.ListFolder("Audios/Sounds/UnitShoots", typeof(AudioClip), shots);
        var sounds = new List<string>();
        provider.ListFolder("Audios/Sounds", typeof(AudioClip), sounds);
        var textures = new List<string>();
        provider.ListFolder("Audios/Sounds", typeof(Texture2D), textures);

        // Eight units with a normal and an upgraded shot each.
        Assert.Equal(16, shots.Count);
        Assert.Contains("snd_unitShoot_08_upgraded", shots);
        Assert.Contains("snd_click", sounds);
        // The shots lie one folder deeper, so listing the parent must leave them out.
        Assert.DoesNotContain(sounds, n => n.StartsWith("snd_unitShoot", StringComparison.Ordinal));
        Assert.Empty(textures);
    }

    [Fact]
    public void ASoundFileDroppedUnderResourcesWinsOverTheSynthesisedClip()
    {
        var file = Path.Combine(folder, "Audios", "Sounds", "snd_click.wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The stream is closed before Resources reads the file; left open, its last bytes might
        // not be written yet.
        using (var stream = File.Create(file)) WavWriter.Write(stream, new float[] { 0f, 0.25f, 0f }, 8000);
        Resources.ClearProviders();
        // Added before the synthesiser so that the file gets the first say.
        Resources.AddProvider(new FileResourceProvider(folder));
        Resources.AddProvider(new SoundResourceProvider());

        var dropped = Resources.Load<AudioClip>("Audios/Sounds/snd_click")!;
        var synthesised = Resources.Load<AudioClip>("Audios/Sounds/snd_go")!;

        Assert.Equal("wav", dropped.FileType);
        Assert.Equal(File.ReadAllBytes(file), dropped.FileBytes);
        Assert.NotNull(synthesised.Samples);
        var listed = Array.FindAll(Resources.LoadAll<AudioClip>("Audios/Sounds"), c => c.Name == "snd_click");
        // Both providers list snd_click, but LoadAll must return it once, as the same clip object
        // that Load gave.
        Assert.Same(dropped, Assert.Single(listed));
    }

    [Fact]
    public void TheExportToolWritesAStandardWavHeader()
    {
        using var stream = new MemoryStream();
        // The last value lies outside -1 to 1 on purpose, to show that it is limited and does not
        // wrap round to a negative number.
        WavWriter.Write(stream, new float[] { 0f, 1f, -1f, 2f }, SfxSynth.SampleRate);
        var bytes = stream.ToArray();

        // The header takes 44 bytes, and four samples of 16 bits take 8 more.
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
        // The sample rate is stored at byte 24 of the header. Samples start at byte 44, so the
        // second, third and fourth are read at 46, 48 and 50.
        Assert.Equal(SfxSynth.SampleRate, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(short.MaxValue, BitConverter.ToInt16(bytes, 46));
        Assert.Equal(-short.MaxValue, BitConverter.ToInt16(bytes, 48));
        Assert.Equal(short.MaxValue, BitConverter.ToInt16(bytes, 50));
    }
}
