using static Tarvek.Game.Content.Sound.Music.ChipInstruments;
using static Tarvek.Game.Content.Sound.Music.PatternText;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>
/// The first battle theme: a driving E-minor rock beat under the square lead and a sixteenth-note pluck. A: Em C D
/// Em, Em C D B; B drops the tune an octave over Am Em C D, Am Em B B; the chorus C climbs over C D Em Em, C D B B.
/// A' adds a held counter-line over a half-time beat; the breakdown leaves drums and bass with a call on the lead;
/// B' and C' return with new accompaniment; the last A rises a tone to F# minor before the outro's B chord leads
/// back into the intro.
/// </summary>
public static partial class BattleThemeOne
{
    public static Song Build(string name) => new(name, 140f, MusicLevel.Loudness,
        Intro, ThemeA, ThemeB, Chorus, ThemeACountered, Breakdown, ThemeBBright, ChorusOverPad, ThemeALifted, Outro);

    private const string TuneA =
        "E5 - . E5 G5 - . E5 B5 - - - A5 - G5 - |" +
        "E5 - - - . . C5 D5 E5 - D5 - C5 - B4 - |" +
        "D5 - . D5 F#5 - . D5 A5 - - - G5 - F#5 - |" +
        "E5 - - - - - - - . . . . B4 - D5 - |" +
        "G5 - G5 - F#5 - E5 - F#5 - G5 - A5 - B5 - |" +
        "C6 - - - B5 - A5 - G5 - - - E5 - - - |" +
        "A5 - - - G5 - F#5 - D5 - E5 - F#5 - A5 - |" +
        "B5 - - - - - - - D#5 - - - F#5 - - - |";

    private const string TuneB =
        "A4 - . A4 C5 - . A4 E5 - - - D5 - C5 - |" +
        "B4 - - - G4 - - - E4 - - - G4 - B4 - |" +
        "C5 - . C5 E5 - . C5 G5 - - - F#5 - E5 - |" +
        "F#5 - - - - - - - D5 - - - A4 - - - |" +
        "A5 - G5 - E5 - A5 - G5 - E5 - D5 - E5 - |" +
        "B4 - - - - - - - G5 - - - F#5 - E5 - |" +
        "D#5 - F#5 - B5 - - - A5 - - - F#5 - - - |" +
        "D#5 - - - - - - - . . . . . . . . |";

    private const string RockBeat =
        "k . h . s . h . k . k . s . h . |" +
        "k . h . s . h . k . k . s . h . |" +
        "k . h . s . h . k . k . s . h . |" +
        "k . h . s . h . k . s . s s s s |";

    private static string ArpeggiosA =>
        Arpeggio16("E4", "G4", "B4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") + Arpeggio16("E4", "G4", "B4") +
        Arpeggio16("E4", "G4", "B4") + Arpeggio16("C4", "E4", "G4") + Arpeggio16("D4", "F#4", "A4") + Arpeggio16("B3", "D#4", "F#4");

    private static string OctavesA =>
        Octaves("E2") + Octaves("C2") + Octaves("D2") + Octaves("E2") + Octaves("E2") + Octaves("C2") + Octaves("D2") + Octaves("B1");

    private static string Octaves(string root)
    {
        var up = Transpose(root, 12);
        return $"{root} . {up} . {root} . {up} . {root} . {up} . {root} . {up} . |";
    }

    /// <summary>Eighth notes on one root, each held to the next: the bass pumping under a chorus.</summary>
    private static string Pump(string root) => $"{root} - {root} - {root} - {root} - {root} - {root} - {root} - {root} - |";
}
