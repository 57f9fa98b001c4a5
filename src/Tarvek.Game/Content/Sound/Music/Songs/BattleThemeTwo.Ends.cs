/*
 * Builds the passages around the second battle theme's verses, leaning on tom patterns, held pads
 * and an offbeat bass. Each property makes a new Section when read, and its shorter parts repeat
 * to the length of the longest one.
 */
using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The second battle theme's intro, break and outro: toms and bass, with the brass answering from afar.</summary>
public static partial class BattleThemeTwo
{
    /// <summary>
    /// Hits fall on steps 0, 3, 6, 8, 11 and 14, a 3-3-2 grouping played twice a bar.
    /// </summary>
    private const string Toms = "t . . t . . t . t . . t . . t . |";

    /// <summary>
    /// Three tom bars and a snare fill match the four held pad notes; the last, C#4, is the third
    /// of the A chord.
    /// </summary>
    private static Section Intro => new("intro",
        new Track(Pad, Whole("D4") + Whole("D4") + Whole("E4") + Whole("C#4")),
        new Track(PulseBass, Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("C2", "G2") + Offbeat("A1", "E2")),
        new Track(Drums, Toms + Toms + Toms + "t . . t . . t . s . s . s s s s |"));

    /// <summary>
    /// Two bars of one-step notes with a rest after each, so the line stays clipped.
    /// </summary>
    private const string Motif = "D5 . D5 . F5 . D5 . G5 . F5 . E5 . C5 . |" + "D5 . D5 . F5 . A5 . G5 . E5 . C#5 . . . |";

    private static Section Break => new("break",
        new Track(Lead, Silent(4) + Motif + Motif),
        new Track(Pad, Whole("D4") + Whole("D4") + Whole("D4") + Whole("E4")),
        new Track(PulseBass, Offbeat("D2", "A2") + Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("C2", "G2")),
        new Track(Drums, Toms + "k . . t . . t . t . . t . . k . |"));

    /// <summary>
    /// The last four drum bars repeat the intro's pattern, fill included.
    /// </summary>
    private static Section Outro => new("outro",
        new Track(Brass, Whole("D5") + Whole("F5") + Whole("E5") + Whole("C#5") + Whole("D5") + Whole("Bb4") + Whole("C5") + Whole("E5")),
        new Track(Pad, Whole("A4") + Whole("Bb4") + Whole("G4") + Whole("A4") + Whole("F4") + Whole("F4") + Whole("G4") + Whole("A4")),
        new Track(PulseBass,
            Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("C2", "G2") + Offbeat("A1", "E2") +
            Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("C2", "G2") + Offbeat("A1", "E2")),
        new Track(Drums, Groove + Groove + Groove + GrooveFill + Toms + Toms + Toms + "t . . t . . t . s . s . s s s s |"));
}
