/*
 * Exercises the song chooser together with the audio controller, from the rows of the music list
 * to the voice that sounds. Each test gets its own settings folder, a recording audio device and a
 * resource provider that hands out one clip for each song. Start builds the audio objects, Restart
 * repeats that on the same folder to imitate a new run of the game, and Row makes a list entry to
 * click. Playing then names the track heard, so the tests compare clip names.
 */
using Tarvek.Engine;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher.Music;
using Tarvek.Game.Services;
using Tarvek.Tests.Shared;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>The song chooser through the game's music channel, with a tone of its own standing for each track.</summary>
public class MusicSelectionTests : IDisposable
{
    /// <summary>
    /// Unique for each test and kept across Restart, which is how a stored choice is found again.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-songs-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The same device serves both runs around a Restart, so its list of voices keeps growing.
    /// </summary>
    private readonly RecordingAudioDevice device = new();
    private readonly Dictionary<string, AudioClip> tracks = new();
    private readonly List<string> requested = new();
    private HeadlessHost host;
    private AudioController audio = null!;
    private BackgroundMusicPelako player = null!;

    /// <summary>
    /// The clips are 4410 samples at a rate of 44100, a tenth of a second. The provider is added
    /// before the host and audio objects exist, so that every path they ask for is recorded.
    /// </summary>
    public MusicSelectionTests()
    {
        foreach (var (_, track) in SongList.Songs) tracks["Audios/Musics/" + track] = new AudioClip(track, new float[4410], 44100);
        Resources.ClearProviders();
        Resources.AddProvider(new Clips(tracks, requested));
        host = new HeadlessHost(folder);
        Start();
    }

    private void Start()
    {
        Audio.UseDevice(device);
        // The static instance outlives a host. It is cleared so that the chooser of a previous run
        // does not stand in the way of the new one.
        BackgroundMusicPelako.instance = null;
        audio = new GameObject("Audio").AddComponent<AudioController>();
        player = new GameObject("Songs").AddComponent<BackgroundMusicPelako>();
        host.Step();
    }

    private void Restart()
    {
        // The old host goes first, because the new one opens the same folder.
        host.Dispose();
        host = new HeadlessHost(folder);
        Start();
    }

    public void Dispose()
    {
        host.Dispose();
        BackgroundMusicPelako.instance = null;
        Resources.ClearProviders();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Builds a list row by hand. Its buttons and labels are assigned before the item is added, so
    /// they are there when the item first runs; the frame after that lets it fill in its texts.
    /// Unlock keys must be stored before the call.
    /// </summary>
    private MusicItem Row(int song)
    {
        var row = new GameObject("Row_" + song);
        var item = new MusicItem { musicID = song };
        item.SelectButton = row.AddComponent(new Button());
        item.UnlockButton = new GameObject("Unlock", row.Transform).AddComponent(new Button());
        item.selectLabel = row.AddComponent(new Label());
        item.unlockLabel = item.UnlockButton.GameObject.AddComponent(new Label());
        row.AddComponent(item);
        host.Step();
        return item;
    }

    /// <summary>
    /// Only looping voices count as music, and the last one still playing wins. Null means that no
    /// music sounds.
    /// </summary>
    private string? Playing() => device.Voices.FindLast(v => v.Loop && v.Playing)?.Clip.Name;

    [Fact]
    public void OnAFreshInstallTheFirstSongReadsSelectedAndEachScreenKeepsItsOwnMusic()
    {
        Assert.Equal("Selected", Row(0).selectLabel.Text);
        Settings.SetInt(SongList.UnlockedKeyPrefix + "2", 1);
        Assert.Equal("Choose", Row(2).selectLabel.Text);
        audio.PlayBackgroundMusic("bg_gameplay_1", -1f, true);
        Assert.Equal("bg_gameplay_1", Playing());
    }

    [Fact]
    public void AChosenSongIsStoredPlaysInMenuAndBattleAndIsBackAfterARestartButNotInTheEnding()
    {
        Settings.SetInt(SongList.UnlockedKeyPrefix + "2", 1);
        Row(2).OnClickChoose();
        Assert.Equal("bg_gameplay_2", Playing());

        Restart();
        Assert.Equal(2, player.SelectedMusicID);
        Assert.Equal("Selected", Row(2).selectLabel.Text);
        // The requested track gives way to the chosen song in the menu and in battle. The ending
        // is the exception and plays its own.
        audio.PlayBackgroundMusic("bg_menu", 1f, false);
        Assert.Equal("bg_gameplay_2", Playing());
        audio.PlayBackgroundMusic("bg_gameplay_1", -1f, true);
        Assert.Equal("bg_gameplay_2", Playing());
        audio.PlayBackgroundMusic("bg_ending", -1f, true);
        Assert.Equal("bg_ending", Playing());
    }

    [Fact]
    public void ChoosingTheSongAlreadyChosenDoesNotRestartIt()
    {
        var row = Row(0);
        row.OnClickChoose();
        // Counted after the first click, which may itself start the song; only the second click
        // must add no voice.
        int voices = device.Voices.Count;
        row.OnClickChoose();
        Assert.Equal(voices, device.Voices.Count);
    }

    [Fact]
    public void APreviewPlaysEvenWithTheChoosersMusicOffAndTheSelectionStays()
    {
        player.EnabledMusic = false;
        Settings.SetInt(SongList.UnlockedKeyPrefix + "3", 1);
        Row(3).OnClickPreview();
        Assert.Equal("bg_ending", Playing());
        // A preview leaves the selection at 0 and does not even count as a choice, so screens keep
        // their own music.
        Assert.Equal(0, player.SelectedMusicID);
        Assert.False(SongList.HasChoice);
    }

    /// <summary>
    /// The price is 30: with 29 the stars stay untouched, with exactly 30 they drop to 0.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void UnlockingASongSpendsItsThirtyStarsAndIsRefusedBelowThem(int stars, bool unlocks)
    {
        host.Settings.SetInt(StatsKeys.Star, stars);
        var stats = new GameObject("Stats").AddComponent<StatsController>();
        host.Step();
        var row = Row(1);
        Assert.Equal(unlocks, row.UnlockButton.IsEnabled);

        // Called directly even when the button is disabled, so the handler itself has to refuse
        // the purchase.
        row.OnClickUnlock();

        Assert.Equal(unlocks, SongList.IsUnlocked(1));
        Assert.Equal(unlocks ? 0 : stars, stats.Star);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void AStoredSongOutsideTheListFallsBackToTheFirst(int stored)
    {
        Settings.SetInt(SongList.SelectedKey, stored);
        Settings.Save();
        Restart();
        Assert.Equal(0, player.SelectedMusicID);
        audio.PlayBackgroundMusic("bg_gameplay_1", -1f, true);
        // An unusable stored number still counts as a choice, of song 0. The battle therefore
        // plays bg_menu, whereas a fresh install would play bg_gameplay_1.
        Assert.Equal("bg_menu", Playing());
    }

    [Fact]
    public void TheChooserFetchesASongWhenItFirstPlaysItAndNotWhenItIsCreated()
    {
        static bool IsSong(string path) => path.StartsWith("Audios/Musics/", StringComparison.Ordinal);
        Assert.DoesNotContain(requested, IsSong);

        Settings.SetInt(SongList.UnlockedKeyPrefix + "3", 1);
        Row(3).OnClickPreview();
        // A second row previews the same song, yet the list below holds one request: the clip
        // fetched first is used again.
        Row(3).OnClickPreview();

        Assert.Equal(new[] { "Audios/Musics/bg_ending" }, requested.Where(IsSong));
        Assert.Equal("bg_ending", Playing());
    }

    /// <summary>
    /// Notes each requested path before looking it up, so failed lookups are recorded too. An
    /// unknown path or a type other than AudioClip gives null.
    /// </summary>
    private sealed class Clips(Dictionary<string, AudioClip> byPath, List<string> requested) : IResourceProvider
    {
        public object? Load(string path, Type type)
        {
            requested.Add(path);
            return type == typeof(AudioClip) && byPath.TryGetValue(path, out var c) ? c : null;
        }

        public void ListFolder(string folder, Type type, ICollection<string> names) { }
    }
}
