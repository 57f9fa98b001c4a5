/*
 * Tests the tools that measure how soon a song repeats itself and that shift written patterns by
 * semitones. Two short sections with different melodies but the same drum bar are combined into
 * songs whose repetition can be worked out by hand. SongRepetition gives the period in steps and
 * seconds, and the share of a listening time that has been heard before.
 */
using Tarvek.Game.Content.Sound.Music;
using Tarvek.Tools.SoundExport;

namespace Tarvek.Game.Tests.Content;

public class SongRepetitionTests
{
    /// <summary>
    /// One bar of 16 steps. The melodies below last two bars, so the drum track plays twice within
    /// each section.
    /// </summary>
    private const string Beat = "k . h . s . h . k . h . s . h . |";
    private static readonly Section verse = new("A", new Track(ChipInstruments.Lead, "C5 - E5 - G5 - - - E5 - - - C5 - - - |" + "D5 - F5 - A5 - - - F5 - - - D5 - - - |"), new Track(ChipInstruments.Drums, Beat));
    private static readonly Section answer = new("B", new Track(ChipInstruments.Lead, "G5 - - - - - - - E5 - - - - - - - |" + "C5 - - - - - - - . . . . . . . . |"), new Track(ChipInstruments.Drums, Beat));

    [Fact]
    public void ASongPlayingOneSectionTwiceComesRoundAfterHalfItsLengthAndHalfOfItRepeats()
    {
        var song = new Song("twice", 120f, 0.1f, verse, verse);
        var repetition = new SongRepetition(song);

        Assert.Equal(song.TotalSteps / 2, repetition.PeriodSteps);
        // A section has 32 steps, and at 120 beats per minute a sixteenth step lasts 0.125 s,
        // which gives 4 s.
        Assert.Equal(4.0, repetition.PeriodSeconds, precision: 6);
        Assert.Equal(0.5, repetition.RepeatedShare(song.TotalSteps * song.StepSeconds), precision: 6);
    }

    [Fact]
    public void DifferentSectionsRepeatNothingInOnePassAndEverythingOnTheSecond()
    {
        var song = new Song("pair", 120f, 0.1f, verse, answer);
        var repetition = new SongRepetition(song);
        double pass = song.TotalSteps * song.StepSeconds;

        Assert.Equal(song.TotalSteps, repetition.PeriodSteps);
        // Both sections use the same drum bar, yet nothing counts as repeated, so equal drums
        // under a different melody are not enough.
        Assert.Equal(0.0, repetition.RepeatedShare(pass));
        // Over two passes the first is new and the second is heard again, hence one half.
        Assert.Equal(0.5, repetition.RepeatedShare(2 * pass), precision: 6);
    }

    /// <summary>
    /// The rows cover sharps, drum letters left alone beside notes, flat spelling, and a step down
    /// from C4 to B3, where the octave number changes. Holds, rests, bar lines and spacing must
    /// come through untouched.
    /// </summary>
    [Theory]
    [InlineData("C4 - . E4 |", 2, false, "D4 - . F#4 |")]
    [InlineData("A4 k h B3|", 12, false, "A5 k h B4|")]
    [InlineData("C4 G4", 1, true, "Db4 Ab4")]
    [InlineData("B3 . C4", -1, false, "A#3 . B3")]
    public void TransposingMovesNotesAndLeavesEverythingElse(string pattern, int semitones, bool flats, string expected)
    {
        Assert.Equal(expected, PatternText.Transpose(pattern, semitones, flats));
    }
}
