/*
 * Holds the finished music to rules about arrangement and mix. Each track is looked at twice: as a
 * written Song, from which SongRepetition finds when it comes round, and as rendered samples,
 * which ClipAnalysis measures. The tests then compare tracks with each other and with the sound
 * effects in loudness, tempo and instruments.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Sound;
using Tarvek.Game.Content.Sound.Music;
using Tarvek.Game.Content.Sound.Synth;
using Tarvek.Tools.SoundExport;

namespace Tarvek.Game.Tests.Content;

public class SoundMusicArrangementTests
{
    private static readonly SoundResourceProvider provider = new();

    private static float[] Samples(string name) =>
        Assert.IsType<AudioClip>(provider.Load(SoundCatalog.MusicFolder + name, typeof(AudioClip))).Samples!;

    /// <summary>
    /// The second value is the shortest time in seconds a track must play before it starts over:
    /// longer for the two battle tracks than for the menu and the ending.
    /// </summary>
    [Theory]
    [InlineData("bg_menu", 90.0)]
    [InlineData("bg_gameplay_1", 120.0)]
    [InlineData("bg_gameplay_2", 120.0)]
    [InlineData("bg_ending", 90.0)]
    public void EachTrackPlaysItsLengthBeforeRepeatingAndRunsCleanlyIntoItsStart(string name, double minimumSeconds)
    {
        var song = MusicTable.Songs[name];
        var samples = Samples(name);
        var repetition = new SongRepetition(song);
        var a = ClipAnalysis.Of(samples, SfxSynth.SampleRate);

        Assert.True(repetition.PeriodSeconds >= minimumSeconds, $"{name} comes round again after {repetition.PeriodSeconds:0.0} s");
        // The period must equal the rendered length to within a millisecond or so, meaning the
        // music comes round only where the clip loops.
        Assert.Equal(repetition.PeriodSeconds, samples.Length / (double)SfxSynth.SampleRate, precision: 3);
        Assert.True(song.Sections.Count >= 4, $"{name} has {song.Sections.Count} sections");
        // Single bars may return, but less than a tenth of one pass may be something already
        // heard.
        Assert.True(repetition.RepeatedShare(repetition.PeriodSeconds) < 0.1, $"{name} repeats itself within one pass");
        // The step from the last sample to the first is no larger than the music's own steps between neighbours.
        Assert.True(a.SeamJump <= a.LargestStep && a.SeamJump < 0.05f, $"{name} jumps by {a.SeamJump} where the loop restarts");
    }

    [Fact]
    public void TheTracksAreEquallyLoudAndTheEffectsStandAboutSixDecibelsAboveThem()
    {
        var levels = MusicTable.Songs.Keys.Select(name => ClipAnalysis.Of(Samples(name), SfxSynth.SampleRate)).ToList();
        // Sorted by loudness so that the median can be read from the middle; with an even count
        // this takes the upper of the two middle values. A few very loud or quiet effects then
        // hardly move it.
        var effects = SoundEffectTable.Recipes.Values.Select(r => ClipAnalysis.Of(r.Render(), SfxSynth.SampleRate).Rms).Order().ToList();
        double effectsMedian = MusicReport.Decibels(effects[effects.Count / 2]);

        // Decibels are logarithmic, so a difference between two levels is a ratio of loudness. At
        // most 2 dB lie between the loudest and the quietest track.
        Assert.InRange(levels.Max(l => MusicReport.Decibels(l.Rms)) - levels.Min(l => MusicReport.Decibels(l.Rms)), 0.0, 2.0);
        Assert.All(levels, l => Assert.InRange(l.Peak, 0.3f, 0.95f));
        // Six decibels is about twice the amplitude; 4 to 8 is accepted around that. Changing the
        // level of one track or of many effects can break this balance.
        Assert.All(levels, l => Assert.InRange(effectsMedian - MusicReport.Decibels(l.Rms), 4.0, 8.0));
    }

    [Fact]
    public void TheBattleTracksDifferFromEachOtherAndFromTheMenuInTempoAndInstruments()
    {
        var menu = MusicTable.Songs["bg_menu"];
        var first = MusicTable.Songs["bg_gameplay_1"];
        var second = MusicTable.Songs["bg_gameplay_2"];
        // Collects the instruments that notes really play. Comparing sets ignores order and how
        // often each is used, so two tracks may share instruments but not have exactly the same
        // ones.
        static HashSet<Instrument> Voices(Song song) => song.Notes().Select(n => n.Instrument).ToHashSet();

        Assert.Equal(3, new[] { menu.BeatsPerMinute, first.BeatsPerMinute, second.BeatsPerMinute }.Distinct().Count());
        Assert.False(Voices(first).SetEquals(Voices(second)));
        Assert.False(Voices(first).SetEquals(Voices(menu)));
        Assert.False(Voices(second).SetEquals(Voices(menu)));
    }
}
