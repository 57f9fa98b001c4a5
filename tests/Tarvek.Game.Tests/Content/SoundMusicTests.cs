/*
 * Checks the path from written pattern to looping clip: note names to pitches, patterns to
 * sections and songs, and songs to samples. The real tracks are loaded through the provider and
 * compared with their Song for length and a smooth loop. Small hand-made songs then isolate single
 * rules, such as tails wrapping round to the start. Faulty patterns must raise a FormatException,
 * some when the section is built and others only on rendering.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Sound;
using Tarvek.Game.Content.Sound.Music;
using Tarvek.Game.Content.Sound.Synth;
using Tarvek.Tools.SoundExport;

namespace Tarvek.Game.Tests.Content;

public class SoundMusicTests
{
    private static readonly SoundResourceProvider provider = new();

    [Theory]
    [InlineData("bg_menu")]
    [InlineData("bg_gameplay_1")]
    [InlineData("bg_gameplay_2")]
    [InlineData("bg_ending")]
    public void EveryMusicTrackIsAWholeNumberOfBarsAndLoopsWithoutAClick(string name)
    {
        var clip = Assert.IsType<AudioClip>(provider.Load("Audios/Musics/" + name, typeof(AudioClip)));
        var song = MusicTable.Songs[name];
        var a = ClipAnalysis.Of(clip.Samples!, clip.SampleRate);

        Assert.Equal(name, clip.Name);
        Assert.True(song.Bars >= 4);
        // Four beats to the bar: at 120 beats per minute a bar lasts 4 x 60 / 120 = 2 s,
        // multiplied by the sample rate.
        double barSamples = 4 * 60.0 / song.BeatsPerMinute * SfxSynth.SampleRate;
        // The clip length is a whole number, so a tempo whose bars do not add up to whole samples
        // over the song would fail here.
        Assert.Equal(song.Bars * barSamples, clip.Samples!.Length, precision: 6);
        Assert.InRange(a.Seconds, 90f, 180f);
        Assert.InRange(a.Peak, 0.5f, 1f);
        Assert.InRange(a.DcOffset, -0.02f, 0.02f);
        Assert.True(a.SeamJump < 0.05f, $"{name} jumps by {a.SeamJump} where the loop restarts");
    }

    [Fact]
    public void NotesRingingPastTheEndOfTheLoopContinueAtItsStart()
    {
        var sine = Instrument.Melodic(new SfxParams { Wave = Waveform.Sine, Attack = 0.005f, Decay = 0.3f });
        // The only note starts on step 14 of 16 and is held to the end of the 2 s loop, so its 0.3
        // s decay has nowhere to go but the start.
        var song = new Song("seam", 120f, 0.2f, new Section("loop", new Track(sine, ". . . . . . . . . . . . . . C4 - |")));
        var samples = song.Render();

        // Nothing starts on the first step, so any sound there is the tail of the last note.
        float headPeak = 0f;
        for (int i = 0; i < 2000; i++) headPeak = MathF.Max(headPeak, MathF.Abs(samples[i]));
        Assert.True(headPeak > 0.1f, "the last note's tail was cut at the loop point");
        // One sample of a 262 Hz sine at this level moves by at most about 0.03.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.04f);
    }

    [Fact]
    public void RenderingASongIsIdenticalEveryTime()
    {
        var song = MusicTable.Songs["bg_gameplay_1"];
        // The song is rendered twice and compared by content, as each call may return its own
        // array.
        Assert.True(song.Render().AsSpan().SequenceEqual(song.Render()));
    }

    /// <summary>
    /// The rows are a bar one step short, a hold on the very first step with no note before it, and
    /// a name outside the notes.
    /// </summary>
    [Theory]
    [InlineData("C4 - - - . . . . . . . . . . . |", "bar of 15 steps")]
    [InlineData("- C4 - - . . . . . . . . . . . . |", "hold with nothing")]
    [InlineData("C4 . C4 X9 . . . . . . . . . . . . |", "not a note name")]
    public void BadlyWrittenPatternsAreRefusedWithAReason(string pattern, string reason)
    {
        // Construction and rendering both sit inside the lambda, so the test does not depend on
        // which of them notices the error.
        var error = Assert.Throws<FormatException>(() => new Song("bad", 120f, 0.2f, new Section("bad", new Track(ChipInstruments.Bass, pattern))).Render());
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void ATrackThatDoesNotRepeatEvenlyOverTheSongIsRefused()
    {
        var bar = ". . . . . . . . . . . . . . . . |";
        // Shorter tracks are repeated to fill a section, and two bars do not fit evenly into
        // three. The Section constructor already refuses this; no song is needed.
        Assert.Throws<FormatException>(() =>
            new Section("uneven", new Track(ChipInstruments.Bass, bar + bar + bar), new Track(ChipInstruments.Drums, bar + bar)));
    }

    [Fact]
    public void ANoteRingingPastTheWholeOfTheNextSectionIsRefusedRatherThanMixedOverIt()
    {
        // Each section lasts one bar, 2 s at this tempo. A note struck at the start and decaying
        // for 5 s would still sound after the second section ends at 4 s.
        var drone = Instrument.Melodic(new SfxParams { Wave = Waveform.Sine, Decay = 5f });
        var bar = ". . . . . . . . . . . . . . . . |";
        var song = new Song("drone", 120f, 0.2f,
            new Section("long", new Track(drone, "C4 . . . . . . . . . . . . . . . |")), new Section("short", new Track(drone, bar)), new Section("end", new Track(drone, bar)));

        var error = Assert.Throws<FormatException>(song.Render);
        // The message has to name the section holding the note, so that its writer can find it.
        Assert.Contains("'long'", error.Message);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.626f)]
    [InlineData("A#3", 233.082f)]
    [InlineData("Bb3", 233.082f)]
    [InlineData("E1", 41.203f)]
    public void NoteNamesGiveEqualTemperedPitches(string note, float hertz)
    {
        // Each semitone is a factor of 2^(1/12) from A4 at 440 Hz. C4 lies nine below: 440 x
        // 2^(-9/12) = 261.626. A#3 and Bb3 are two spellings of one pitch.
        Assert.Equal(hertz, NotePitch.Frequency(note), precision: 2);
    }
}
