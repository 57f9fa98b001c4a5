using static Tarvek.Game.Content.Sound.Music.ChipInstruments;
using static Tarvek.Game.Content.Sound.Music.PatternText;

namespace Tarvek.Game.Content.Sound.Music.Songs;

/// <summary>
/// The second battle theme: faster and syncopated, D minor, brass over a pad, a growling pulse bass and toms. A: Dm
/// Bb C A twice with a climbing answer; B: Gm Dm Bb A, Gm Dm E A; C: F C Dm Bb, Gm A Dm A. A' sinks the tune an
/// octave under a pluck; the break is toms and bass with a staccato motif; B' and C' double the tune (C' a fourth
/// up, in G minor); the last A brings the crash back, the tune doubled an octave up, before the outro's A chord returns to the intro.
/// </summary>
public static partial class BattleThemeTwo
{
    public static Song Build(string name) => new(name, 150f, MusicLevel.Loudness,
        Intro, ThemeA, ThemeB, ThemeC, ThemeALow, Break, ThemeBDoubled, ThemeCInG, ThemeAAgain, Outro);

    private const string TuneA =
        "D5 . F5 . A5 - - . G5 . F5 . E5 - D5 - |" +
        "F5 - - - D5 - - - Bb4 - - - . . . . |" +
        "E5 . G5 . C6 - - . Bb5 . A5 . G5 - E5 - |" +
        "A5 - - - - - - - C#5 - - - E5 - - - |" +
        "A5 - A5 - G5 - F5 - G5 - A5 - D6 - - - |" +
        "Bb5 - - - A5 - G5 - F5 - - - D5 - - - |" +
        "C5 - E5 - G5 - C6 - Bb5 - A5 - G5 - E5 - |" +
        "A4 - - - C#5 - - - E5 - - - A5 - - - |";

    private const string TuneB =
        "G5 . Bb5 . D6 - - . C6 . Bb5 . A5 - G5 - |" +
        "A5 - - - F5 - - - D5 - - - . . . . |" +
        "F5 . Bb5 . D6 - - . C6 . Bb5 . A5 - F5 - |" +
        "E5 - - - - - - - A5 - - - C#6 - - - |" +
        "D6 - D6 - C6 - Bb5 - A5 - G5 - A5 - Bb5 - |" +
        "A5 - - - F5 - - - A5 - - - D6 - - - |" +
        "G#5 - - - B5 - - - D6 - - - B5 - - - |" +
        "C#6 - - - - - - - A5 - - - E5 - - - |";

    private const string TuneC =
        "A5 - - . A5 - C6 - - . A5 - G5 - F5 - |" +
        "G5 - - - E5 - - - C5 - - - E5 - G5 - |" +
        "F5 - - . F5 - A5 - - . F5 - E5 - D5 - |" +
        "D5 - - - - - - - Bb4 - - - D5 - F5 - |" +
        "G5 - - . G5 - Bb5 - - . G5 - A5 - Bb5 - |" +
        "A5 - - - - - - - E5 - - - C#5 - E5 - |" +
        "F5 - E5 - D5 - F5 - A5 - - - D6 - - - |" +
        "C#6 - - - - - - - . . . . A5 - - - |";

    private const string Groove = "k . h k s . h . k k h . s . h h |";
    private const string GrooveFill = "k . h k s . h . k . s . t t t t |";

    private static string Offbeat(string root, string fifth) => $"{root} - . {root} . . {root} . {fifth} - . {root} . {root} {fifth} . |";

    private static string Silent(int bars) => string.Concat(Enumerable.Repeat(". . . . . . . . . . . . . . . . |", bars));

    private static string Crash => "c . . . . . . . . . . . . . . . |" + Silent(7);

    private static string Beat(string fill) => Groove + Groove + Groove + fill;

    private static string Lower(string tune) => Transpose(tune, -12, flats: true);
}
