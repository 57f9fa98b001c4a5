/*
 * Scores the two passages that follow ThemeA in the Song: B, with a tune of its own, and A', which
 * reuses ThemeA's opening. Both run eight bars of flute, pluck and bass over a two-bar drum
 * pattern that repeats four times. Walk writes the bass bars of A', while B takes its bass from
 * Halves.
 */
using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The menu theme's other passages: the flute's answer, the tune an octave up, the half-time bridge.</summary>
public static partial class MenuTheme
{
    /// <summary>
    /// Bars four, seven and eight stand on E with a G#, in the pluck and in the tune alike. The
    /// bass plays root then fifth, except in bar eight, where E2 rises to E3.
    /// </summary>
    private static Section ThemeB => new("B",
        new Track(Flute,
            "F5 - - - E5 - D5 - A5 - - - - - F5 - |" +
            "E5 - - - - - - - C5 - D5 - E5 - - - |" +
            "F5 - - - A5 - - - C6 - - - A5 - F5 - |" +
            "G#5 - - - - - - - E5 - - - B4 - - - |" +
            "D5 - F5 - A5 - D6 - C6 - - - A5 - - - |" +
            "C6 - B5 - A5 - E5 - - - - - C5 - E5 - |" +
            "D5 - - - B4 - - - G#4 - - - B4 - D5 - |" +
            "E5 - - - - - - - - - - - . . . . |"),
        new Track(Pluck,
            Arpeggio8("D4", "F4", "A4") + Arpeggio8("A3", "C4", "E4") + Arpeggio8("F3", "A3", "C4") + Arpeggio8("E3", "G#3", "B3") +
            Arpeggio8("D4", "F4", "A4") + Arpeggio8("A3", "C4", "E4") + Arpeggio8("E3", "G#3", "B3") + Arpeggio8("E3", "G#3", "B3")),
        new Track(Bass,
            Halves("D2", "A2") + Halves("A2", "E2") + Halves("F2", "C3") + Halves("E2", "B2") +
            Halves("D2", "A2") + Halves("A2", "E2") + Halves("E2", "B2") + Halves("E2", "E3")),
        new Track(Drums,
            "k . . . h . k . s . . . h . . . |" +
            "k . . . h . k . s . . . h . s s |"));

    /// <summary>
    /// Transpose lifts the four opening bars by 12 semitones, so A4 becomes A5, and an edit to
    /// TuneOpening changes both A and A'. The other four bars are written out because the harmony
    /// parts from ThemeA's: bars seven and eight are on E, not C and G, and TuneClose has G
    /// naturals there.
    /// </summary>
    private static Section ThemeAOnFlute => new("A'",
        new Track(Flute, PatternText.Transpose(TuneOpening, 12) +
            "A5 - - - C6 - - - E6 - - - D6 - C6 - |" +
            "C6 - - - A5 - - - F5 - - - A5 - - - |" +
            "B5 - - - G#5 - - - E5 - - - G#5 - B5 - |" +
            "A5 - - - - - - - G#5 - - - - - - - |"),
        new Track(Pluck,
            Arpeggio16("A3", "C4", "E4") + Arpeggio16("F3", "A3", "C4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("G3", "B3", "D4") +
            Arpeggio16("A3", "C4", "E4") + Arpeggio16("F3", "A3", "C4") + Arpeggio16("E3", "G#3", "B3") + Arpeggio16("E3", "G#3", "B3")),
        new Track(Bass,
            Walk("A2", "C3", "E3", "G3") + Walk("F2", "A2", "C3", "E3") + Walk("C3", "E3", "G3", "E3") + Walk("G2", "B2", "D3", "B2") +
            Walk("A2", "C3", "E3", "C3") + Walk("F2", "A2", "C3", "A2") + Walk("E2", "G#2", "B2", "D3") + Walk("E2", "B2", "E3", "G#2")),
        new Track(Drums,
            "k . h . s . h o k . h . s . h . |" +
            "k . h . s . h o k . k . s . h o |"));

    /// <summary>
    /// Gives one bar of four evenly spaced notes, two steps sounding and two silent. A2, C3, E3, G3
    /// yields "A2 - . . C3 - . . E3 - . . G3 - . . |", sixteen steps.
    /// </summary>
    private static string Walk(string a, string b, string c, string d) => $"{a} - . . {b} - . . {c} - . . {d} - . . |";
}
