using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>
/// The first battle theme: a driving E-minor rock beat. A: Em C D Em, Em C D B; B drops the tune an octave over
/// Am Em C D, Am Em B B, and the B chord leads back into the top.
/// </summary>
public static class BattleThemeOne
{
    public static Song Build(string name) => new(name, 140f, 0.13f, new Section("loop",
        new Track(Lead,
            "E5 - . E5 G5 - . E5 B5 - - - A5 - G5 - |" +
            "E5 - - - . . C5 D5 E5 - D5 - C5 - B4 - |" +
            "D5 - . D5 F#5 - . D5 A5 - - - G5 - F#5 - |" +
            "E5 - - - - - - - . . . . B4 - D5 - |" +
            "G5 - G5 - F#5 - E5 - F#5 - G5 - A5 - B5 - |" +
            "C6 - - - B5 - A5 - G5 - - - E5 - - - |" +
            "A5 - - - G5 - F#5 - D5 - E5 - F#5 - A5 - |" +
            "B5 - - - - - - - D#5 - - - F#5 - - - |" +
            "A4 - . A4 C5 - . A4 E5 - - - D5 - C5 - |" +
            "B4 - - - G4 - - - E4 - - - G4 - B4 - |" +
            "C5 - . C5 E5 - . C5 G5 - - - F#5 - E5 - |" +
            "F#5 - - - - - - - D5 - - - A4 - - - |" +
            "A5 - G5 - E5 - A5 - G5 - E5 - D5 - E5 - |" +
            "B4 - - - - - - - G5 - - - F#5 - E5 - |" +
            "D#5 - F#5 - B5 - - - A5 - - - F#5 - - - |" +
            "D#5 - - - - - - - . . . . . . . . |"),
        new Track(Pluck,
            Arpeggio16("E4", "G4", "B4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") + Arpeggio16("E4", "G4", "B4") +
            Arpeggio16("E4", "G4", "B4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") + Arpeggio16("B3", "D#4", "F#4") +
            Arpeggio16("A3", "C4", "E4") + Arpeggio16("E4", "G4", "B4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") +
            Arpeggio16("A3", "C4", "E4") + Arpeggio16("E4", "G4", "B4") + Arpeggio16("B3", "D#4", "F#4") + Arpeggio16("B3", "D#4", "F#4")),
        new Track(Bass,
            Octaves("E2") + Octaves("C2") + Octaves("D2") + Octaves("E2") +
            Octaves("E2") + Octaves("C2") + Octaves("D2") + Octaves("B1") +
            Octaves("A1") + Octaves("E2") + Octaves("C2") + Octaves("D2") +
            Octaves("A1") + Octaves("E2") + Octaves("B1") + Octaves("B1")),
        new Track(Drums,
            "k . h . s . h . k . k . s . h . |" +
            "k . h . s . h . k . k . s . h . |" +
            "k . h . s . h . k . k . s . h . |" +
            "k . h . s . h . k . s . s s s s |")));

    private static string Octaves(string root)
    {
        var up = root[..^1] + (char)(root[^1] + 1);
        return $"{root} . {up} . {root} . {up} . {root} . {up} . {root} . {up} . |";
    }
}
