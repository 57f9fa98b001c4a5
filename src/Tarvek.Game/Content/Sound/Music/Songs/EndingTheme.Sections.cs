/*
 * Scores four passages of the ending theme as pattern text, which Build passes to the Song around
 * Theme and ThemeOnFlute. A written bar is sixteen steps closed by a bar mark, and the tracks of a
 * section must agree on the chord bar by bar; a shorter drum pattern repeats under the longer
 * ones. The sections are computed properties, so a read builds a new Section and nothing here
 * depends on the order of static initialisation.
 */
using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The ending theme's rising answer, its bridge and its quiet edges.</summary>
public static partial class EndingTheme
{
    /// <summary>
    /// Four bars on C, G, Am and F with no lead track. The drums stay on h until bar four, where k
    /// and s strokes lead into Theme.
    /// </summary>
    private static Section Intro => new("intro",
        new Track(Pluck, Arpeggio8("C4", "E4", "G4") + Arpeggio8("G3", "B3", "D4") + Arpeggio8("A3", "C4", "E4") + Arpeggio8("F3", "A3", "C4")),
        new Track(Bass, Whole("C3") + Whole("G2") + Whole("A2") + Whole("F2")),
        new Track(Drums, "h . . . h . . . h . . . h . . . |" + "h . . . h . . . h . . . h . . . |" + "h . . . h . . . h . . . h . . . |" + "k . . . h . . . s . . . s . s . |"));

    /// <summary>
    /// Whole writes one pitch, so the harmony needs two Pad tracks: bar one is A3 and C4 over the
    /// bass's F2. A chord change must touch both pads and the bass. The two drum bars run four
    /// times under the eight-bar tune.
    /// </summary>
    private static Section Rise => new("B",
        new Track(SoftLead,
            "A5 - - - G5 - F5 - C6 - - - - - - - |" +
            "B5 - - - A5 - G5 - D5 - - - - - - - |" +
            "G5 - - - E5 - G5 - B5 - - - A5 - G5 - |" +
            "A5 - - - - - - - E5 - - - - - - - |" +
            "F5 - - - A5 - - - D6 - - - C6 - - - |" +
            "B5 - - - - - - - G5 - - - D5 - - - |" +
            "E5 - - - G5 - - - C6 - - - E6 - - - |" +
            "D6 - - - - - - - C6 - - - - - - - |"),
        new Track(Pad, Whole("A3") + Whole("B3") + Whole("B3") + Whole("C4") + Whole("A3") + Whole("B3") + Whole("G3") + Whole("G3")),
        new Track(Pad, Whole("C4") + Whole("D4") + Whole("E4") + Whole("E4") + Whole("D4") + Whole("D4") + Whole("C4") + Whole("E4")),
        new Track(Bass,
            Halves("F2", "C3") + Halves("G2", "D3") + Halves("E2", "B2") + Halves("A2", "E2") +
            Halves("D3", "A2") + Halves("G2", "D3") + Halves("C3", "G2") + Halves("C3", "C2")),
        new Track(Drums, "k . . . h . k . s . . . h . . . |" + "k . . . h . k . s . . . h . s s |"));

    /// <summary>
    /// One Pad voice is left here, and the two drum bars run twice. The bass leaps from G2 to G3 in
    /// bar four.
    /// </summary>
    private static Section Bridge => new("bridge",
        new Track(SoftLead,
            "C6 - - - - - - - B5 - - - A5 - - - |" +
            "A5 - - - - - - - F5 - - - - - - - |" +
            "G5 - - - - - - - - - - - - - - - |" +
            "G5 - - - - - - - D5 - - - B4 - - - |"),
        new Track(Pad, Whole("E4") + Whole("C4") + Whole("D4") + Whole("D4")),
        new Track(Bass, Whole("A2") + Whole("F2") + Whole("G2") + Halves("G2", "G3")),
        new Track(Drums, "k . . . . . . . s . . . . . . . |" + "k . . . . . . . s . . . t . t . |"));

    /// <summary>
    /// Bar four lands on C4 E4 G4 over C3, the chord and bass note that open Intro, so the end
    /// meets the start without a change of harmony.
    /// </summary>
    private static Section Outro => new("outro",
        new Track(SoftLead, Whole("E5") + Whole("F5") + Whole("D5") + Halves("C5", "G4")),
        new Track(Pluck, Arpeggio8("C4", "E4", "G4") + Arpeggio8("F3", "A3", "C4") + Arpeggio8("G3", "B3", "D4") + Arpeggio8("C4", "E4", "G4")),
        new Track(Bass, Whole("C3") + Whole("F2") + Whole("G2") + Whole("C3")),
        new Track(Drums, "k . . . h . . . s . . . h . . . |" + "k . . . h . . . s . . . h . . . |" + "k . . . h . . . s . . . h . . . |" + "k . . . h . . . t . t . t . . . |"));
}
