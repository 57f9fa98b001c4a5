using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>
/// The ending theme: a warm, triumphant C-major tune at a walking pace, C G Am F C G F C. B rises over F G Em Am,
/// Dm G C C; A' hands the theme to the flute over a walking bass; a short bridge on Am F G holds its breath before
/// the outro's plagal close, C F G C, settles back into the intro.
/// </summary>
public static partial class EndingTheme
{
    public static Song Build(string name) => new(name, 90f, MusicLevel.Loudness, Intro, Theme, Rise, ThemeOnFlute, Bridge, Outro);

    private const string ThemeTune =
        "E5 - - - G5 - - - C6 - - - - - - - |" +
        "B5 - - - A5 - G5 - D5 - - - - - - - |" +
        "C6 - - - B5 - A5 - E5 - - - A5 - - - |" +
        "A5 - - - G5 - F5 - C5 - - - - - - - |" +
        "E5 - G5 - C6 - E6 - D6 - C6 - G5 - - - |" +
        "D6 - - - B5 - - - G5 - - - B5 - D6 - |" +
        "C6 - - - A5 - - - F5 - A5 - C6 - A5 - |" +
        "G5 - - - - - - - - - - - . . . . |";

    private static string ThemeChords =>
        Arpeggio8("C4", "E4", "G4") + Arpeggio8("G3", "B3", "D4") + Arpeggio8("A3", "C4", "E4") + Arpeggio8("F3", "A3", "C4") +
        Arpeggio8("C4", "E4", "G4") + Arpeggio8("G3", "B3", "D4") + Arpeggio8("F3", "A3", "C4") + Arpeggio8("C4", "E4", "G4");

    private const string Walk = "k . . . h . . . s . . . h . . . |" + "k . . . h . . . s . . . h . k . |";

    private static Section Theme => new("A",
        new Track(SoftLead, ThemeTune),
        new Track(Pluck, ThemeChords),
        new Track(Bass,
            Halves("C3", "G2") + Halves("G2", "D3") + Halves("A2", "E2") + Halves("F2", "C3") +
            Halves("C3", "G2") + Halves("G2", "D3") + Halves("F2", "C3") + Halves("C3", "C2")),
        new Track(Drums, Walk));

    private static Section ThemeOnFlute => new("A'",
        new Track(Flute, ThemeTune),
        new Track(Pluck,
            Arpeggio16("C4", "E4", "G4") + Arpeggio16("G3", "B3", "D4") + Arpeggio16("A3", "C4", "E4") + Arpeggio16("F3", "A3", "C4") +
            Arpeggio16("C4", "E4", "G4") + Arpeggio16("G3", "B3", "D4") + Arpeggio16("F3", "A3", "C4") + Arpeggio16("C4", "E4", "G4")),
        new Track(Bass,
            Steps("C3", "E3", "G3", "E3") + Steps("G2", "B2", "D3", "B2") + Steps("A2", "C3", "E3", "C3") + Steps("F2", "A2", "C3", "A2") +
            Steps("C3", "E3", "G3", "E3") + Steps("G2", "B2", "D3", "B2") + Steps("F2", "A2", "C3", "A2") + Steps("C3", "G2", "E2", "G2")),
        new Track(Drums, "k . h . s . h . k . h . s . h . |" + "k . h . s . h . k . h . s . h o |"));

    private static string Steps(string a, string b, string c, string d) => $"{a} - - . {b} - - . {c} - - . {d} - - . |";
}
