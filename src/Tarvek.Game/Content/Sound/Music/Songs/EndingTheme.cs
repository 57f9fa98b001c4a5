using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The ending theme: a warm, triumphant C-major tune at a walking pace, C G Am F C G F C.</summary>
public static class EndingTheme
{
    public static Song Build(string name) => new(name, 90f, 0.13f, new Section("loop",
        new Track(SoftLead,
            "E5 - - - G5 - - - C6 - - - - - - - |" +
            "B5 - - - A5 - G5 - D5 - - - - - - - |" +
            "C6 - - - B5 - A5 - E5 - - - A5 - - - |" +
            "A5 - - - G5 - F5 - C5 - - - - - - - |" +
            "E5 - G5 - C6 - E6 - D6 - C6 - G5 - - - |" +
            "D6 - - - B5 - - - G5 - - - B5 - D6 - |" +
            "C6 - - - A5 - - - F5 - A5 - C6 - A5 - |" +
            "G5 - - - - - - - - - - - . . . . |"),
        new Track(Pluck,
            Arpeggio8("C4", "E4", "G4") + Arpeggio8("G3", "B3", "D4") + Arpeggio8("A3", "C4", "E4") + Arpeggio8("F3", "A3", "C4") +
            Arpeggio8("C4", "E4", "G4") + Arpeggio8("G3", "B3", "D4") + Arpeggio8("F3", "A3", "C4") + Arpeggio8("C4", "E4", "G4")),
        new Track(Bass,
            Halves("C3", "G2") + Halves("G2", "D3") + Halves("A2", "E2") + Halves("F2", "C3") +
            Halves("C3", "G2") + Halves("G2", "D3") + Halves("F2", "C3") + Halves("C3", "C2")),
        new Track(Drums,
            "k . . . h . . . s . . . h . . . |" +
            "k . . . h . . . s . . . h . k . |")));
}
