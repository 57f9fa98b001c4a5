/*
 * Measures the synthesised sound effects instead of listening to them. Clips are loaded through
 * one shared SoundResourceProvider, and ClipAnalysis reduces the samples to length, peak,
 * loudness, offset and brightness, which are held against ranges. Other tests compare raw samples,
 * to show that weapons sound different and that rendering repeats exactly. The names are listed by
 * hand, so a sound missing from the recipe table fails here.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Sound;
using Tarvek.Game.Content.Sound.Synth;
using Tarvek.Tools.SoundExport;

namespace Tarvek.Game.Tests.Content;

public class SoundEffectTests
{
    /// <summary>
    /// Shared by the tests of this class, so a sound that several of them load need not be rendered
    /// again for each.
    /// </summary>
    private static readonly SoundResourceProvider provider = new();

    private static readonly string[] UnitIds = { "01", "02", "03", "04", "05", "06", "07", "08" };

    /// <summary>Every sound name the game plays, under "Audios/Sounds/", written out independently of our table.</summary>
    public static TheoryData<string> GameSoundNames()
    {
        var names = new TheoryData<string>
        {
            "snd_click", "snd_unitSet1", "snd_unitSet2", "snd_unitNeedReload", "snd_unitReload", "snd_freeze", "snd_unitDead",
            "snd_buy", "snd_getGold", "snd_zombieDead1", "snd_zombieDead2", "snd_zombieDead3", "snd_enemy05_attack",
            "snd_explosion", "snd_countdownBomb", "snd_skill03_airplane", "snd_showHideDialog", "snd_transition",
            "snd_showLevelTitle", "snd_ready", "snd_go", "snd_victory_2", "snd_defeat", "snd_showStar", "snd_getReward",
            "snd_unlockUnit", "snd_specialDialog",
        };
        // Each of the eight units adds a normal and an upgraded shot, 16 names on top of the 27
        // above.
        foreach (var id in UnitIds)
        {
            names.Add("UnitShoots/snd_unitShoot_" + id);
            names.Add("UnitShoots/snd_unitShoot_" + id + "_upgraded");
        }
        return names;
    }

    /// <summary>
    /// Loads a clip and insists on the format the analysis relies on: mono, at the synthesiser's
    /// rate. A missing clip or missing samples fail the type checks here, not later as a null
    /// reference.
    /// </summary>
    private static float[] Samples(string path)
    {
        var clip = Assert.IsType<AudioClip>(provider.Load(path, typeof(AudioClip)));
        Assert.Equal(SfxSynth.SampleRate, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        return Assert.IsType<float[]>(clip.Samples);
    }

    private static ClipAnalysis Analyse(string soundName) => ClipAnalysis.Of(Samples("Audios/Sounds/" + soundName), SfxSynth.SampleRate);

    [Theory]
    [MemberData(nameof(GameSoundNames))]
    public void EverySoundTheGamePlaysIsACleanShortClip(string name)
    {
        var clip = Assert.IsType<AudioClip>(provider.Load("Audios/Sounds/" + name, typeof(AudioClip)));
        // The clip name is the part after the last slash. Without a slash LastIndexOf gives -1, so
        // the slice starts at 0 and keeps the whole name.
        Assert.Equal(name[(name.LastIndexOf('/') + 1)..], clip.Name);
        var samples = clip.Samples!;
        var a = ClipAnalysis.Of(samples, clip.SampleRate);

        Assert.InRange(a.Seconds, 0.02f, 3f);
        Assert.InRange(a.Peak, 0.3f, 1f);
        // Peak alone could be met by one loud sample in silence, so the average level is checked
        // as well.
        Assert.True(a.Rms > 0.05f, $"{name} is nearly silent (rms {a.Rms})");
        // A constant offset uses up headroom without being heard, so the mean of the wave has to
        // stay near zero.
        Assert.InRange(a.DcOffset, -0.03f, 0.03f);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        // Starting or stopping away from zero is heard as a click.
        Assert.InRange(samples[0], -0.01f, 0.01f);
        Assert.InRange(samples[^1], -0.01f, 0.01f);
    }

    [Fact]
    public void EachWeaponHasItsOwnShotAndTheUpgradeChangesIt()
    {
        var shots = new List<float[]>();
        foreach (var id in UnitIds)
        {
            var normal = Samples("Audios/Sounds/UnitShoots/snd_unitShoot_" + id);
            var upgraded = Samples("Audios/Sounds/UnitShoots/snd_unitShoot_" + id + "_upgraded");
            Assert.False(normal.AsSpan().SequenceEqual(upgraded), $"unit {id}: the upgraded shot is the same sound");
            // Each normal shot is compared with those of the earlier units, which covers every
            // pair once by the end of the loop.
            foreach (var other in shots) Assert.False(normal.AsSpan().SequenceEqual(other), $"unit {id} shares a shot sound");
            shots.Add(normal);
        }
    }

    /// <summary>
    /// The spectral centroid is the average frequency weighted by strength, so a low range means a
    /// dull rumble and a high one a bright tick. The ranges are wide, to leave room for tuning a
    /// sound without changing its character.
    /// </summary>
    [Theory]
    // name, shortest and longest length (s), lowest and highest spectral centroid (Hz)
    [InlineData("snd_click", 0.02f, 0.08f, 2000f, 8000f)]
    [InlineData("snd_explosion", 0.8f, 2f, 100f, 1000f)]
    [InlineData("UnitShoots/snd_unitShoot_04", 0.02f, 0.1f, 800f, 6000f)]
    [InlineData("snd_skill03_airplane", 1.5f, 3f, 50f, 600f)]
    [InlineData("snd_getGold", 0.1f, 0.4f, 1500f, 5000f)]
    [InlineData("snd_zombieDead1", 0.3f, 0.8f, 100f, 800f)]
    public void SoundsHaveTheLengthAndBrightnessOfWhatTheyAccompany(string name, float minSeconds, float maxSeconds,
        float minCentroid, float maxCentroid)
    {
        var a = Analyse(name);
        Assert.InRange(a.Seconds, minSeconds, maxSeconds);
        Assert.InRange(a.SpectralCentroid, minCentroid, maxCentroid);
    }

    [Fact]
    public void TheReloadIsTwoSeparateClicks()
    {
        var samples = Samples("Audios/Sounds/snd_unitReload");
        // Loudness in 10 ms windows: two loud moments with a quiet gap between them.
        int window = SfxSynth.SampleRate / 100;
        var loud = new List<int>();
        for (int w = 0; w * window < samples.Length; w++)
        {
            float peak = 0f;
            // The last window may be cut short, so the end is limited to the sample count.
            for (int i = w * window; i < Math.Min(samples.Length, (w + 1) * window); i++) peak = MathF.Max(peak, MathF.Abs(samples[i]));
            // A loud window counts only when it lies more than 5 windows after the last one
            // counted, so one click spread over several windows is one event. Loud windows 0, 1, 2
            // and 9 would give 0 and 9. A click staying loud for over 50 ms would be counted
            // twice.
            if (peak > 0.3f && (loud.Count == 0 || w - loud[^1] > 5)) loud.Add(w);
        }
        Assert.Equal(2, loud.Count);
    }

    [Fact]
    public void RenderingIsIdenticalEveryTime()
    {
        // A new provider has nothing cached, so its samples come from a second rendering and not
        // from the one being compared.
        var fresh = new SoundResourceProvider();
        foreach (var (name, recipe) in SoundEffectTable.Recipes)
        {
            var first = recipe.Render();
            var again = ((AudioClip)fresh.Load("Audios/Sounds/" + name, typeof(AudioClip))!).Samples!;
            // Compares sample by sample with no tolerance, so any randomness in a recipe must
            // start from a fixed seed.
            Assert.True(first.AsSpan().SequenceEqual(again), $"{name} differs between renders");
        }
    }
}
