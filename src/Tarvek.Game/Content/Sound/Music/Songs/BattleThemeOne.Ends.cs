/*
 * Builds the three passages of the song that frame or interrupt its verses. Each property makes a
 * new Section when read, and Build places them in playing order. Intro and Outro share one chord
 * path, E, C, D, B, first with held bass notes and then with jumping octaves.
 */
using static Tarvek.Game.Content.Sound.Music.ChipInstruments;
using static Tarvek.Game.Content.Sound.Music.PatternText;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The first battle theme's intro, breakdown and outro: the beat alone, and the lead calling over it.</summary>
public static partial class BattleThemeOne
{
    /// <summary>
    /// All three parts are four bars, 64 steps, so none repeats. The drums thicken bar by bar into
    /// the snare run.
    /// </summary>
    private static Section Intro => new("intro",
        new Track(Pluck, Arpeggio16("E4", "G4", "B4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") + Arpeggio16("B3", "D#4", "F#4")),
        new Track(Bass, Whole("E2") + Whole("C2") + Whole("D2") + Whole("B1")),
        new Track(Drums,
            "k . . . k . . . k . . . k . . . |" +
            "k . . . k . . . k . . . k . . . |" +
            "k . h . k . h . k . h . k . h . |" +
            "k . s . k . s . s . s . s s s s |"));

    private const string Call =
        "E5 - - - . . . . B4 - - - . . . . |" +
        "D5 - - - . . . . E5 - - - . . . . |" +
        "G5 - - - . . . . F#5 - - - . . . . |" +
        "E5 - - - - - - - . . . . . . . . |";

    /// <summary>
    /// The lead is eight bars (Call twice), while bass and drums are four and play twice. A
    /// three-bar Call would make 96 steps, which 64 does not divide, and Section would throw.
    /// </summary>
    private static Section Breakdown => new("breakdown",
        new Track(Lead, Call + Transpose(Call, 12)),
        new Track(Bass, Octaves("E2") + Octaves("E2") + Octaves("C2") + Octaves("D2")),
        new Track(Drums,
            "k . . . t . . . s . . . t . t . |" +
            "k . . . t . . . s . . . t . t . |" +
            "k . . . t . . . s . . . t . t . |" +
            "k . t . t . s . t t s s s s s s |"));

    /// <summary>
    /// The lead holds one chord note a bar, ending on D#5 over B.
    /// </summary>
    private static Section Outro => new("outro",
        new Track(Lead, Whole("E5") + Whole("G5") + Whole("F#5") + Whole("D#5")),
        new Track(Pluck, Arpeggio16("E4", "G4", "B4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") + Arpeggio16("B3", "D#4", "F#4")),
        new Track(Bass, Octaves("E2") + Octaves("C2") + Octaves("D2") + Octaves("B1")),
        new Track(Drums, "k . h . s . h . k . h . s . h . |" + "k . h . s . h . k . h . s . h . |" + "k . h . s . h . k . h . s . h . |" + "k . s . s . s . t . t . t t t t |"));
}
