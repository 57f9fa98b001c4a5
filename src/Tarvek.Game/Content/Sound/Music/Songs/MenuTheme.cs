using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>The title and menu theme: an unhurried A-minor tune over a soft beat, Am F C G.</summary>
public static class MenuTheme
{
    public static Song Build(string name) => new(name, 100f, 0.13f, new Section("loop",
        new Track(Lead,
            "A4 - - - C5 - E5 - - - D5 - C5 - B4 - |" +
            "C5 - - - A4 - - - . . F4 - A4 - C5 - |" +
            "E5 - - - G5 - E5 - D5 - C5 - D5 - E5 - |" +
            "D5 - - - - - - - B4 - - - G4 - - - |" +
            "A4 - - - C5 - E5 - A5 - - - G5 - E5 - |" +
            "F5 - - - E5 - D5 - C5 - - - A4 - - - |" +
            "G4 - C5 - E5 - G5 - F5 - E5 - D5 - C5 - |" +
            "B4 - - - - - - - . . . . . . . . |"),
        new Track(Pluck,
            Arpeggio8("A3", "C4", "E4") + Arpeggio8("F3", "A3", "C4") + Arpeggio8("C4", "E4", "G4") + Arpeggio8("G3", "B3", "D4")),
        new Track(Bass,
            RootFifth("A2", "E2") + RootFifth("F2", "C3") + RootFifth("C3", "G2") + RootFifth("G2", "D3")),
        new Track(Drums,
            "k . . . h . . . s . . . h . . . |" +
            "k . . . h . . . s . . . h . k . |" +
            "k . . . h . . . s . . . h . . . |" +
            "k . . . h . . . s . s . s . s . |")));

    private static string RootFifth(string root, string fifth) => $"{root} - . {root} . . {fifth} . {root} - . {root} . . {fifth} . |";
}
