/*
 * Checks the game's audio controller: its stored switches and volumes, how music and effects share
 * the device, and which controller holds Master.Audio. The constructor sets up clips, a headless
 * host on a folder of its own and a recording device; CreateAudio then adds a controller and runs
 * one frame. Tests call the controller and read clip, volume, loop and playing state from the
 * recorded voices. Restart swaps the host but keeps the folder and device, which shows what was
 * really stored. Resource providers are static, so they are cleared before and after each test.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Services;
using Tarvek.Tests.Shared;

namespace Tarvek.Game.Tests.Services;

public class AudioControllerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the random name keeps one
    /// case's stored settings out of another's.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tarvek-audio-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingAudioDevice device = new();
    private readonly AudioClip click = Tone("snd_click");
    private readonly AudioClip menuMusic = Tone("bg_menu");
    private readonly AudioClip endingMusic = Tone("bg_ending");
    private HeadlessHost host;

    public AudioControllerTests()
    {
        Resources.ClearProviders();
        Resources.AddProvider(new Clips(new()
        {
            ["Audios/Sounds/snd_click"] = click,
            ["Audios/Musics/bg_menu"] = menuMusic,
            ["Audios/Musics/bg_ending"] = endingMusic,
        }));
        host = new HeadlessHost(folder);
        Audio.UseDevice(device);
    }

    public void Dispose()
    {
        host.Dispose();
        Resources.ClearProviders();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The samples are all zero, as the tests compare a clip's identity and its voice's state, not
    /// what is heard.
    /// </summary>
    private static AudioClip Tone(string name) => new(name, new float[4410], 44100);

    private sealed class Clips : IResourceProvider
    {
        private readonly Dictionary<string, AudioClip> byPath;
        public Clips(Dictionary<string, AudioClip> byPath) { this.byPath = byPath; }
        /// <summary>
        /// An unknown path or another resource type gives null, which is how the missing-clip test
        /// gets a sound without a clip.
        /// </summary>
        public object? Load(string path, Type type) => type == typeof(AudioClip) && byPath.TryGetValue(path, out var c) ? c : null;
        public void ListFolder(string folder, Type type, ICollection<string> names) { }
    }

    private AudioController CreateAudio()
    {
        var audio = new GameObject("Audio").AddComponent<AudioController>();
        host.Step();
        return audio;
    }

    /// <summary>Quits and starts the game again on the same data folder.</summary>
    private void Restart()
    {
        // The old host goes first because both use the same folder. The volume test does not flush
        // its settings itself, so it relies on them being stored by the time the new host reads
        // them.
        host.Dispose();
        host = new HeadlessHost(folder);
        Audio.UseDevice(device);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void SwitchesReadFromTheStoreWithBothOnByDefault(int? stored, bool expectedOn)
    {
        // The null case writes nothing and so reads the defaults. The case of 2 shows that being
        // nonzero is not enough for a switch to count as on.
        if (stored is int value)
        {
            Settings.SetInt("isSoundOn", value);
            Settings.SetInt("isBackgroundMusicOn", value);
        }
        var audio = CreateAudio();
        Assert.Equal((expectedOn, expectedOn), (audio.isSoundOn, audio.isBackgroundMusicOn));
    }

    [Fact]
    public void SwitchesAreOnDiskAtOnceAndHonouredAfterARestart()
    {
        var audio = CreateAudio();
        audio.ToggleSound();
        audio.TurnOffBackgroundMusic();
        host.Settings.Flush();
        // A second store reads the folder itself, not the host's memory, and the fallback of -1
        // tells a missing key from a stored 0.
        using (var disk = SettingsStore.Open(folder))
            Assert.Equal((0, 0), (disk.GetInt("isSoundOn", -1), disk.GetInt("isBackgroundMusicOn", -1)));

        Restart();
        audio = CreateAudio();
        Assert.Equal((false, false), (audio.isSoundOn, audio.isBackgroundMusicOn));
        audio.PlaySound("snd_click", 0.3f);
        audio.PlayBackgroundMusic("bg_menu", 1f, false);
        // Switched-off channels still open voices, one for the effect and one for the music, but
        // at volume 0. That is what lets a channel be heard again later without starting anew.
        var silent = device.Playing.ToList();
        Assert.Equal(2, silent.Count);
        Assert.All(silent, v => Assert.Equal(0f, v.Volume));

        audio.TurnOnSound();
        audio.ToggleBackgroundMusic();
        Assert.Equal((1, 1), (Settings.GetInt("isSoundOn"), Settings.GetInt("isBackgroundMusicOn")));
    }

    [Fact]
    public void SwitchingSoundOffSilencesEffectsAlreadyPlayingWithoutReplayingThemLater()
    {
        var audio = CreateAudio();
        audio.PlaySound("snd_click", 0.3f);
        var voice = Assert.Single(device.Voices);
        Assert.Equal(0.3f, voice.Volume, 3);

        audio.TurnOffSound();
        Assert.Equal(0f, voice.Volume);
        audio.TurnOnSound();
        // The extra frame gives a delayed replay the chance to show up as a second voice.
        host.Step();
        Assert.Single(device.Voices);
        Assert.Equal(0.3f, voice.Volume, 3);
    }

    [Fact]
    public void MusicSwitchedOffRunsOnSilentlyAndIsHeardAgainWhenSwitchedOn()
    {
        var audio = CreateAudio();
        audio.PlayBackgroundMusic("bg_menu", 0.8f, false);
        var music = Assert.Single(device.Voices);
        Assert.True(music.Loop);

        audio.ToggleBackgroundMusic();
        // The music has to run on through 30 silent frames. Switching it back on must then raise
        // the same voice, so the device still holds a single one at the end.
        host.Step(30);
        Assert.True(music.Playing);
        Assert.Equal(0f, music.Volume);

        audio.ToggleBackgroundMusic();
        Assert.Equal(0.8f, music.Volume, 3);
        Assert.Single(device.Voices);
    }

    [Fact]
    public void PlayingTheMusicThatAlreadyPlaysChangesNothingUnlessARestartIsAsked()
    {
        var audio = CreateAudio();
        audio.PlayBackgroundMusic("bg_menu", 1f, false);
        // The clip is already playing, so the whole call is ignored, its volume of 0.2 included,
        // and the voice stays at 1.
        audio.PlayBackgroundMusic("bg_menu", 0.2f, false);
        var first = Assert.Single(device.Voices);
        Assert.Equal(1f, first.Volume);

        // Asking for a restart ends the first voice and opens a new one with the new volume.
        audio.PlayBackgroundMusic("bg_menu", 0.5f, true);
        Assert.False(first.Playing);
        var restarted = Assert.Single(device.Playing.ToList());
        Assert.Equal((menuMusic, 0.5f), (restarted.Clip, restarted.Volume));

        // A different clip replaces the current one even though no restart is asked for.
        audio.PlayBackgroundMusic("bg_ending", 0.7f, false);
        var ending = Assert.Single(device.Playing.ToList());
        Assert.Equal((endingMusic, 0.7f, true), (ending.Clip, ending.Volume, ending.Loop));

        audio.StopBackgroundMusic();
        Assert.Empty(device.Playing.ToList());
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    public void MinusOneMeansTheDefaultVolumeAndAnyOtherVolumeIsUsedAsGiven(float requested, float played)
    {
        var audio = CreateAudio();
        audio.PlaySound("snd_click", requested);
        // Zero is a real volume and has to stay silent; it must not be taken for a missing value,
        // which is -1.
        Assert.Equal(played, Assert.Single(device.Voices).Volume, 3);
    }

    [Fact]
    public void EffectsOverlapAndStopSoundCutsThemAllButNotTheMusic()
    {
        var audio = CreateAudio();
        audio.PlayBackgroundMusic("bg_menu", -1f, true);
        audio.PlaySound("snd_click", 0.3f);
        audio.PlaySound("snd_click", 0.3f);
        // One music voice and two overlapping voices of the same effect.
        Assert.Equal(3, device.Playing.ToList().Count);

        audio.StopSound();
        Assert.Equal(menuMusic, Assert.Single(device.Playing.ToList()).Clip);
    }

    [Fact]
    public void ASoundWithNoClipIsSilentAndRaisesNothing()
    {
        var audio = CreateAudio();
        audio.PlaySound("snd_missing", 1f);
        audio.PlaySound("UnitShoots/missing", -1f);
        // Voices is checked rather than Playing, so not even a silent voice may have been opened.
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void TheFirstControllerKeepsTheSlotAcrossScenesAndALaterOneStaysAliveUnregistered()
    {
        SceneManager.Register("Audio Test Scene", () => new GameObject("Audio").AddComponent<AudioController>());
        host.LoadScene("Audio Test Scene");
        var first = Master.Audio;
        host.Step();
        host.LoadScene("Audio Test Scene");
        host.Step();

        Assert.Same(first, Master.Audio);
        Assert.True(first.IsAlive());
        var all = new List<AudioController>();
        // Master.Audio can show just the registered controller, so the roots are walked to find
        // the second one as well.
        for (int i = 0; i < host.Runtime.RootCount; i++)
            if (host.Runtime.GetRoot(i).GetComponent<AudioController>() is { } found) all.Add(found);
        Assert.Equal(2, all.Count);
        Assert.All(all, a => Assert.True(a.IsAlive()));
    }

    [Fact]
    public void ScenesBuiltAfterTheFirstDoNotPileUpAudioControllers()
    {
        SceneManager.Register("Audio Shared Objects Scene", ServiceSceneObjects.Build);
        // Here the shared builder makes the objects, and three loads must still leave one
        // controller, unlike the scene above, which adds its own each time it is loaded.
        for (int i = 0; i < 3; i++)
        {
            host.LoadScene("Audio Shared Objects Scene");
            host.Step();
        }
        int count = 0;
        for (int i = 0; i < host.Runtime.RootCount; i++)
            if (host.Runtime.GetRoot(i).GetComponent<AudioController>() != null) count++;
        Assert.Equal(1, count);
        Assert.True(Master.Audio.IsAlive());
    }

    [Fact]
    public void TheVolumeSlidersScaleEachChannelAndOutliveARestart()
    {
        var audio = CreateAudio();
        audio.PlayBackgroundMusic("bg_menu", 0.8f, false);
        audio.SetMusicVolume(0.5f);
        audio.SetSoundVolume(0.25f);
        audio.PlaySound("snd_click", -1f);
        var music = device.Voices.Find(v => v.Loop)!;
        var click = device.Voices.Find(v => !v.Loop)!;
        // A voice's volume is the requested volume times its channel's: 0.8 × 0.5 = 0.4 for the
        // music, already playing when the slider moved, and 1 × 0.25 for the click, whose -1 means
        // 1. The exact comparison holds because scaling a float by a half or a quarter loses no
        // digits.
        Assert.Equal((0.4f, 0.25f), (music.Volume, click.Volume));

        Restart();
        audio = CreateAudio();
        Assert.Equal((0.5f, 0.25f), (audio.musicVolume, audio.soundVolume));
    }

    [Fact]
    public void AMuteKeepsTheVolumeAndAVolumeOfNoneIsNotASwitchedOffChannel()
    {
        var audio = CreateAudio();
        audio.PlayBackgroundMusic("bg_menu", 1f, false);
        var music = Assert.Single(device.Voices);
        audio.SetMusicVolume(0.6f);
        audio.TurnOffBackgroundMusic();
        Assert.Equal(0f, music.Volume);
        audio.TurnOnBackgroundMusic();
        Assert.Equal(0.6f, music.Volume, 3);

        // A slider at zero leaves the switch on, in memory and in the store, so raising the slider
        // is enough to hear the music again.
        audio.SetMusicVolume(0f);
        Assert.True(audio.isBackgroundMusicOn);
        Assert.Equal(1, Settings.GetInt(AudioController.KeyIsBackgroundMusicOn));
        audio.SetMusicVolume(0.3f);
        Assert.Equal(0.3f, music.Volume, 3);
    }
}
