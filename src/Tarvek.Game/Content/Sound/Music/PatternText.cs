using System.Text;
using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>Rewrites of a written pattern, for the variations a song plays on its own tunes.</summary>
public static class PatternText
{
    /// <summary>The same pattern moved by a number of semitones (12 is an octave); holds, rests and drum letters stay.</summary>
    public static string Transpose(string pattern, int semitones, bool flats = false)
    {
        var result = new StringBuilder(pattern.Length + 8);
        foreach (var token in pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (result.Length > 0) result.Append(' ');
            result.Append(NotePitch.TryParseMidi(token.TrimEnd('|'), out int midi)
                ? NotePitch.Name(midi + semitones, flats) + (token.EndsWith('|') ? "|" : "")
                : token);
        }
        return result.ToString();
    }
}
