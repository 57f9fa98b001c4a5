using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>
/// The second battle theme: faster and syncopated, D minor, with a pad under the tune. A: Dm Bb C A twice with
/// a climbing answer; B: Gm Dm Bb A, Gm Dm E A, whose E chord pulls back into the top.
/// </summary>
public static class BattleThemeTwo
{
    public static Song Build(string name) => new(name, 150f, 0.13f, new Section("loop",
        new Track(Lead,
            "D5 . F5 . A5 - - . G5 . F5 . E5 - D5 - |" +
            "F5 - - - D5 - - - Bb4 - - - . . . . |" +
            "E5 . G5 . C6 - - . Bb5 . A5 . G5 - E5 - |" +
            "A5 - - - - - - - C#5 - - - E5 - - - |" +
            "A5 - A5 - G5 - F5 - G5 - A5 - D6 - - - |" +
            "Bb5 - - - A5 - G5 - F5 - - - D5 - - - |" +
            "C5 - E5 - G5 - C6 - Bb5 - A5 - G5 - E5 - |" +
            "A4 - - - C#5 - - - E5 - - - A5 - - - |" +
            "G5 . Bb5 . D6 - - . C6 . Bb5 . A5 - G5 - |" +
            "A5 - - - F5 - - - D5 - - - . . . . |" +
            "F5 . Bb5 . D6 - - . C6 . Bb5 . A5 - F5 - |" +
            "E5 - - - - - - - A5 - - - C#6 - - - |" +
            "D6 - D6 - C6 - Bb5 - A5 - G5 - A5 - Bb5 - |" +
            "A5 - - - F5 - - - A5 - - - D6 - - - |" +
            "G#5 - - - B5 - - - D6 - - - B5 - - - |" +
            "C#6 - - - - - - - A5 - - - E5 - - - |"),
        new Track(Pad,
            Whole("D4") + Whole("D4") + Whole("E4") + Whole("C#4") + Whole("D4") + Whole("D4") + Whole("E4") + Whole("C#4") +
            Whole("D4") + Whole("F4") + Whole("D4") + Whole("C#4") + Whole("D4") + Whole("F4") + Whole("E4") + Whole("E4")),
        new Track(Pad,
            Whole("F4") + Whole("F4") + Whole("G4") + Whole("E4") + Whole("F4") + Whole("F4") + Whole("G4") + Whole("E4") +
            Whole("G4") + Whole("A4") + Whole("F4") + Whole("E4") + Whole("G4") + Whole("A4") + Whole("G#4") + Whole("A4")),
        new Track(Bass,
            Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("C2", "G2") + Offbeat("A1", "E2") +
            Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("C2", "G2") + Offbeat("A1", "E2") +
            Offbeat("G1", "D2") + Offbeat("D2", "A2") + Offbeat("Bb1", "F2") + Offbeat("A1", "E2") +
            Offbeat("G1", "D2") + Offbeat("D2", "A2") + Offbeat("E2", "B2") + Offbeat("A1", "E2")),
        new Track(Drums,
            "k . h k s . h . k k h . s . h h |" +
            "k . h k s . h . k k h . s . h h |" +
            "k . h k s . h . k k h . s . h h |" +
            "k . h k s . h . k . s . s s s s |")));

    private static string Offbeat(string root, string fifth) => $"{root} - . {root} . . {root} . {fifth} - . {root} . {root} {fifth} . |";
}
