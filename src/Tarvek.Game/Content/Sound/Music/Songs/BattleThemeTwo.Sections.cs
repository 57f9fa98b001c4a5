/*
 * Builds the second battle theme's verses from tunes, pad lines and bass lines that several
 * sections share. An eight-bar line sets the length, and drum patterns of one or two bars repeat
 * under it. A return changes the accompaniment or the pitch, so an edit to a shared line must suit
 * each section that reads it.
 */
using static Tarvek.Game.Content.Sound.Music.ChipInstruments;
using static Tarvek.Game.Content.Sound.Music.PatternText;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The second battle theme's verses and their returns: each keeps its tune and changes what is under it.</summary>
public static partial class BattleThemeTwo
{
    /// <summary>
    /// The lower note of each chord. PadHighA adds the note a third above, and BassA supplies the
    /// root: D4 and F4 over D2, then the same two over Bb1.
    /// </summary>
    private static string PadLowA => Whole("D4") + Whole("D4") + Whole("E4") + Whole("C#4") + Whole("D4") + Whole("D4") + Whole("E4") + Whole("C#4");
    private static string PadHighA => Whole("F4") + Whole("F4") + Whole("G4") + Whole("E4") + Whole("F4") + Whole("F4") + Whole("G4") + Whole("E4");
    private static string BassA =>
        Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("C2", "G2") + Offbeat("A1", "E2") +
        Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("C2", "G2") + Offbeat("A1", "E2");
    /// <summary>
    /// Bar seven moves to E, where ThemeB's pads play E4 and G#4, making a major chord that pulls
    /// to the A in bar eight.
    /// </summary>
    private static string BassB =>
        Offbeat("G1", "D2") + Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("A1", "E2") +
        Offbeat("G1", "D2") + Offbeat("D2", "A2") + Offbeat("E2", "B2") + Offbeat("A1", "E2");
    /// <summary>
    /// Read by ThemeC as written and by ThemeCInG through Transpose, so a changed root affects
    /// both.
    /// </summary>
    private static string BassC =>
        Offbeat("F1", "C2") + Offbeat("C2", "G2") + Offbeat("D2", "A2") + Offbeat("Bb1", "F2") +
        Offbeat("G1", "D2") + Offbeat("A1", "E2") + Offbeat("D2", "A2") + Offbeat("A1", "E2");

    private static Section ThemeA => new("A",
        new Track(Brass, TuneA), new Track(Pad, PadLowA), new Track(Pad, PadHighA), new Track(PulseBass, BassA),
        new Track(Drums, Beat(GrooveFill)));

    private static Section ThemeB => new("B",
        new Track(Brass, TuneB),
        new Track(Pad, Whole("D4") + Whole("F4") + Whole("D4") + Whole("C#4") + Whole("D4") + Whole("F4") + Whole("E4") + Whole("E4")),
        new Track(Pad, Whole("G4") + Whole("A4") + Whole("F4") + Whole("E4") + Whole("G4") + Whole("A4") + Whole("G#4") + Whole("A4")),
        new Track(PulseBass, BassB),
        new Track(Drums, Beat(GrooveFill)));

    /// <summary>
    /// The drums need two tracks because a pattern event carries a single hit.
    /// </summary>
    private static Section ThemeC => new("C",
        new Track(Brass, TuneC),
        new Track(Pad, Whole("C4") + Whole("C4") + Whole("D4") + Whole("D4") + Whole("D4") + Whole("C#4") + Whole("D4") + Whole("C#4")),
        new Track(Pad, Whole("F4") + Whole("G4") + Whole("F4") + Whole("F4") + Whole("G4") + Whole("E4") + Whole("F4") + Whole("E4")),
        new Track(PulseBass, BassC),
        new Track(Drums, "k . h k s . k . k k h . s . k h |" + "k . h k s . k . k . s . s s t t |"),
        new Track(Drums, Crash));

    /// <summary>
    /// The arpeggios replace the pads but keep their harmony: their lowest notes D5, D5, E5, C#5
    /// are PadLowA an octave up, and their middle notes do the same for PadHighA. The one-bar beat
    /// plays eight times.
    /// </summary>
    private static Section ThemeALow => new("A'",
        new Track(Brass, Lower(TuneA)),
        new Track(Pluck,
            Arpeggio16("D5", "F5", "A5") + Arpeggio16("D5", "F5", "Bb5") + Arpeggio16("E5", "G5", "C6") + Arpeggio16("C#5", "E5", "A5") +
            Arpeggio16("D5", "F5", "A5") + Arpeggio16("D5", "F5", "Bb5") + Arpeggio16("E5", "G5", "C6") + Arpeggio16("C#5", "E5", "A5")),
        new Track(PulseBass, BassA),
        new Track(Drums, "k . . k s . . . k k . . s . . h |"));

    /// <summary>
    /// With no pads here, the plucked copy of the tune and BassB carry the harmony.
    /// </summary>
    private static Section ThemeBDoubled => new("B'",
        new Track(Brass, TuneB), new Track(Pluck, Lower(TuneB)), new Track(PulseBass, BassB),
        new Track(Drums, "k . h k s . h k k k h . s . h h |" + "k . h k s . h k k . s . s s s s |"));

    /// <summary>
    /// Tune, pluck and bass must share the shift of 5 to stay in one key. The flats flag only
    /// affects spelling: an F moved by 5 is written Bb, not A#, at the same pitch.
    /// </summary>
    private static Section ThemeCInG => new("C'",
        new Track(Brass, Transpose(TuneC, 5, flats: true)), new Track(Pluck, Lower(Transpose(TuneC, 5, flats: true))),
        new Track(PulseBass, Transpose(BassC, 5, flats: true)),
        new Track(Drums, Beat("k . h k s . h . t . t . t t t t |")), new Track(Drums, Crash));

    /// <summary>
    /// The thickest return, with seven tracks. Loudness is scaled over the whole song rather than
    /// per section, so making this one louder also turns the others down.
    /// </summary>
    private static Section ThemeAAgain => new("A''",
        new Track(Brass, TuneA), new Track(SoftLead, Transpose(TuneA, 12, flats: true)), new Track(Pad, PadLowA), new Track(Pad, PadHighA),
        new Track(PulseBass, BassA), new Track(Drums, Beat(GrooveFill)), new Track(Drums, Crash));
}
