/*
 * Scores the menu theme's intro, bridge and outro, which Build places first, next to last and last
 * in the Song. Tracks run side by side, so a bar of melody, its arpeggio and its bass note have to
 * name the same chord. A pattern shorter than its neighbours repeats, which the bridge's drums
 * rely on. A read of one of these properties builds a new Section, with no shared state behind it.
 */
using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The menu theme's quiet edges and its bridge, where the beat falls to half time.</summary>
public static partial class MenuTheme
{
    /// <summary>
    /// The flute's two empty bars are written out because they hold its entry back to bar three,
    /// where the drums' first k falls too. Without them the melody would start over Am instead of
    /// C.
    /// </summary>
    private static Section Intro => new("intro",
        new Track(Flute,
            ". . . . . . . . . . . . . . . . |" +
            ". . . . . . . . . . . . . . . . |" +
            "E5 - - - - - - - D5 - - - C5 - - - |" +
            "B4 - - - - - - - G4 - - - . . . . |"),
        new Track(Pluck, Arpeggio8("A3", "C4", "E4") + Arpeggio8("F3", "A3", "C4") + Arpeggio8("C4", "E4", "G4") + Arpeggio8("G3", "B3", "D4")),
        new Track(Bass, Whole("A2") + Whole("F2") + Whole("C3") + Whole("G2")),
        new Track(Drums,
            "h . . . h . . . h . . . h . . . |" +
            "h . . . h . . . h . . . h . . . |" +
            "k . . . h . . . h . . . h . . . |" +
            "k . . . h . . . s . . . s . s s |"));

    /// <summary>
    /// The s stroke falls once a bar, on step nine, where A' has it on steps five and thirteen. Bar
    /// three uses E3 G3 B3 but bars seven and eight E3 G#3 B3, matching the tune's G#, so the two E
    /// chords are not interchangeable. The four drum bars run twice, and their closing t strokes
    /// fill the lead's silence in bar eight.
    /// </summary>
    private static Section Bridge => new("bridge",
        new Track(Lead,
            "C5 - - - - - - - A4 - - - C5 - - - |" +
            "D5 - - - - - - - B4 - - - G4 - - - |" +
            "E5 - - - - - - - G5 - - - - - - - |" +
            "E5 - - - - - - - - - - - . . . . |" +
            "F5 - - - E5 - - - C5 - - - A4 - - - |" +
            "G5 - - - F5 - - - D5 - - - B4 - - - |" +
            "G#4 - - - B4 - - - E5 - - - G#5 - - - |" +
            "B5 - - - - - - - . . . . . . . . |"),
        new Track(Pluck,
            Arpeggio16("F3", "A3", "C4") + Arpeggio16("G3", "B3", "D4") + Arpeggio16("E3", "G3", "B3") + Arpeggio16("A3", "C4", "E4") +
            Arpeggio16("F3", "A3", "C4") + Arpeggio16("G3", "B3", "D4") + Arpeggio16("E3", "G#3", "B3") + Arpeggio16("E3", "G#3", "B3")),
        new Track(Bass,
            Halves("F2", "F3") + Halves("G2", "G3") + Halves("E2", "E3") + Halves("A2", "A3") +
            Halves("F2", "F3") + Halves("G2", "G3") + Halves("E2", "E3") + Halves("E2", "B2")),
        new Track(Drums,
            "k . h . h . h . s . h . h . h . |" +
            "k . h . h . h . s . h . h . k . |" +
            "k . h . h . h . s . h . h . h . |" +
            "k . h . h . h . s . h . t . t t |"));

    /// <summary>
    /// The flute's G#4 in bar four needs the G#3 of the pluck's E chord. The s stroke is kept out
    /// until step fifteen of that bar.
    /// </summary>
    private static Section Outro => new("outro",
        new Track(Flute,
            "E5 - - - - - - - A4 - - - - - - - |" +
            "C5 - - - - - - - F4 - - - A4 - - - |" +
            "B4 - - - - - - - D5 - - - G4 - - - |" +
            "G#4 - - - - - - - B4 - - - . . . . |"),
        new Track(Pluck, Arpeggio8("A3", "C4", "E4") + Arpeggio8("F3", "A3", "C4") + Arpeggio8("G3", "B3", "D4") + Arpeggio8("E3", "G#3", "B3")),
        new Track(Bass, Whole("A2") + Whole("F2") + Whole("G2") + Whole("E2")),
        new Track(Drums,
            "k . . . h . . . . . . . h . . . |" +
            "k . . . h . . . . . . . h . . . |" +
            "k . . . h . . . . . . . h . . . |" +
            "k . . . h . . . t . t . t t s . |"));
}
