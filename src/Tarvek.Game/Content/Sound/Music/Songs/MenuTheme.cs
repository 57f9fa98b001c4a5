using static Tarvek.Game.Content.Sound.Music.ChipInstruments;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>
/// The title and menu theme: an unhurried A-minor tune over a soft beat. The square lead states the tune over
/// Am F C G; B answers on the flute over Dm Am F E; A' gives the tune to the flute an octave up over a walking
/// bass; the bridge slows the beat to half time under long notes; the outro's E chord leads back into the intro.
/// </summary>
public static partial class MenuTheme
{
    public static Song Build(string name) => new(name, 100f, MusicLevel.Loudness,
        Intro, ThemeA, ThemeB, ThemeAOnFlute, Bridge, Outro);

    /// <summary>The tune of A, eight bars: its first four also open A'.</summary>
    private const string TuneOpening =
        "A4 - - - C5 - E5 - - - D5 - C5 - B4 - |" +
        "C5 - - - A4 - - - . . F4 - A4 - C5 - |" +
        "E5 - - - G5 - E5 - D5 - C5 - D5 - E5 - |" +
        "D5 - - - - - - - B4 - - - G4 - - - |";

    private const string TuneClose =
        "A4 - - - C5 - E5 - A5 - - - G5 - E5 - |" +
        "F5 - - - E5 - D5 - C5 - - - A4 - - - |" +
        "G4 - C5 - E5 - G5 - F5 - E5 - D5 - C5 - |" +
        "B4 - - - - - - - . . . . . . . . |";

    private static Section ThemeA => new("A",
        new Track(Lead, TuneOpening + TuneClose),
        new Track(Pluck, Arpeggio8("A3", "C4", "E4") + Arpeggio8("F3", "A3", "C4") + Arpeggio8("C4", "E4", "G4") + Arpeggio8("G3", "B3", "D4")),
        new Track(Bass, RootFifth("A2", "E2") + RootFifth("F2", "C3") + RootFifth("C3", "G2") + RootFifth("G2", "D3")),
        new Track(Drums,
            "k . . . h . . . s . . . h . . . |" +
            "k . . . h . . . s . . . h . k . |" +
            "k . . . h . . . s . . . h . . . |" +
            "k . . . h . . . s . s . s . s . |"));

    private static string RootFifth(string root, string fifth) => $"{root} - . {root} . . {fifth} . {root} - . {root} . . {fifth} . |";
}
