/*
 * Builds the verses and choruses from shared tunes, arpeggios and bass lines, swapping the parts
 * around them. Each section is eight bars, 128 steps, set by its longest part, and shorter drum
 * patterns must divide that evenly or the Section constructor throws. TuneA, TuneB and ChorusTune
 * each serve more than one section, so an edit to one is heard in its returns too.
 */
using static Tarvek.Game.Content.Sound.Music.ChipInstruments;
using static Tarvek.Game.Content.Sound.Music.PatternText;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The first battle theme's verses: A, B and the chorus, and their returns with new accompaniment.</summary>
public static partial class BattleThemeOne
{
    /// <summary>
    /// RockBeat is four bars, so its closing snare run falls in bars four and eight.
    /// </summary>
    private static Section ThemeA => new("A", new Track(Lead, TuneA), new Track(Pluck, ArpeggiosA), new Track(Bass, OctavesA), new Track(Drums, RockBeat));

    private static Section ThemeB => new("B",
        new Track(Lead, TuneB),
        new Track(Pluck,
            Arpeggio16("A3", "C4", "E4") + Arpeggio16("E4", "G4", "B4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") +
            Arpeggio16("A3", "C4", "E4") + Arpeggio16("E4", "G4", "B4") + Arpeggio16("B3", "D#4", "F#4") + Arpeggio16("B3", "D#4", "F#4")),
        new Track(Bass,
            Octaves("A1") + Octaves("E2") + Octaves("C2") + Octaves("D2") + Octaves("A1") + Octaves("E2") + Octaves("B1") + Octaves("B1")),
        new Track(Drums, RockBeat));

    /// <summary>
    /// Follows the chords of both choruses: bar seven's D#6, for example, is the third of the B
    /// chord beneath it. Changing a bar means checking the accompaniment in Chorus and
    /// ChorusOverPad.
    /// </summary>
    private const string ChorusTune =
        "G5 - - - E5 - G5 - C6 - - - B5 - G5 - |" +
        "A5 - - - F#5 - A5 - D6 - - - C6 - A5 - |" +
        "B5 - - - - - - - G5 - A5 - B5 - E6 - |" +
        "D6 - - - B5 - - - G5 - - - E5 - - - |" +
        "E6 - - - D6 - C6 - G5 - - - E5 - G5 - |" +
        "F#5 - - - A5 - D6 - C6 - B5 - A5 - F#5 - |" +
        "D#6 - - - - - - - B5 - - - F#5 - - - |" +
        "D#5 - - - F#5 - - - A5 - - - B5 - - - |";

    private const string ChorusBeat = "k . o . s . o . k . o . s . o . |";

    /// <summary>
    /// The crash has its own drum track because a pattern event holds one hit and the kick already
    /// takes step 0. Silent(7) pads that track to eight bars; left at one bar, it would repeat and
    /// crash in every bar.
    /// </summary>
    private static Section Chorus => new("C",
        new Track(Lead, ChorusTune),
        new Track(Pluck,
            Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") + Arpeggio16("E4", "G4", "B4") + Arpeggio16("E4", "G4", "B4") +
            Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") + Arpeggio16("B3", "D#4", "F#4") + Arpeggio16("B3", "D#4", "F#4")),
        new Track(Bass, Pump("C2") + Pump("D2") + Pump("E2") + Pump("E2") + Pump("C2") + Pump("D2") + Pump("B1") + Pump("B1")),
        new Track(Drums, ChorusBeat + ChorusBeat + ChorusBeat + "k . o . s . o . k . s . s s t t |"),
        new Track(Drums, "c . . . . . . . . . . . . . . . |" + Silent(7)));

    /// <summary>
    /// The counter-line changes twice a bar. The two-bar beat plays four times, and its first bar
    /// has a lone snare on step 8, which gives the half-time feel.
    /// </summary>
    private static Section ThemeACountered => new("A'",
        new Track(Lead, TuneA),
        new Track(SoftLead,
            Halves("B4", "G4") + Halves("G4", "E4") + Halves("A4", "F#4") + Halves("G4", "B4") +
            Halves("B4", "D5") + Halves("E5", "C5") + Halves("D5", "A4") + Halves("F#4", "B4")),
        new Track(Bass,
            Pump("E2") + Pump("C2") + Pump("D2") + Pump("E2") + Pump("E2") + Pump("C2") + Pump("D2") + Pump("B1")),
        new Track(Drums, "k . h . h . h . s . h . h . k . |" + "k . h . h . h . s . h . k . s . |"));

    /// <summary>
    /// Both upper parts come from TuneB, and Transpose leaves holds and rests alone, so they keep
    /// the same rhythm and length.
    /// </summary>
    private static Section ThemeBBright => new("B'",
        new Track(SoftLead, Transpose(TuneB, 12)),
        new Track(Pluck, Transpose(TuneB, -12)),
        new Track(Bass,
            Pump("A1") + Pump("E2") + Pump("C2") + Pump("D2") + Pump("A1") + Pump("E2") + Pump("B1") + Pump("B1")),
        new Track(Drums, "k . h k s . h . k . k . s . h h |"));

    /// <summary>
    /// Two Pad tracks are needed to sound two notes at once. With the bass they complete each
    /// chord: E4 and G4 over C2 in bar one, D#4 and F#4 over B1 in bar seven.
    /// </summary>
    private static Section ChorusOverPad => new("C'",
        new Track(Lead, ChorusTune),
        new Track(Pad, Whole("E4") + Whole("F#4") + Whole("G4") + Whole("G4") + Whole("E4") + Whole("F#4") + Whole("D#4") + Whole("D#4")),
        new Track(Pad, Whole("G4") + Whole("A4") + Whole("B4") + Whole("B4") + Whole("G4") + Whole("A4") + Whole("F#4") + Whole("F#4")),
        new Track(Bass, Octaves("C2") + Octaves("D2") + Octaves("E2") + Octaves("E2") + Octaves("C2") + Octaves("D2") + Octaves("B1") + Octaves("B1")),
        new Track(Drums, "k . h h s . h h k . h h s . h h |" + "k . h h s . h h k . h h s s s s |"));

    /// <summary>
    /// Tune, arpeggios and bass take the same shift, so change all three together or they will
    /// clash.
    /// </summary>
    private static Section ThemeALifted => new("A+2",
        new Track(Lead, Transpose(TuneA, 2)),
        new Track(Pluck, Transpose(ArpeggiosA, 2)),
        new Track(Bass, Transpose(OctavesA, 2)),
        new Track(Drums, RockBeat),
        new Track(Drums, "c . . . . . . . . . . . . . . . |" + Silent(7)));

    /// <summary>
    /// Silent(7) gives 112 steps, which one written bar brings to 128. Zero gives an empty string,
    /// and a negative count throws.
    /// </summary>
    private static string Silent(int bars) => string.Concat(Enumerable.Repeat(". . . . . . . . . . . . . . . . |", bars));
}
