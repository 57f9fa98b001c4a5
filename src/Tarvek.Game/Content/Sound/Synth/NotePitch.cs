/*
 * Converts between note names, MIDI numbers and hertz, keeping no changing state. Frequency throws
 * where TryParse returns false, and both leave the checking of the notation to TryParseMidi. Name
 * goes the other way, with the same octave numbering.
 */
namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>Note names such as "C4", "F#3" or "Bb5" in equal temperament, A4 = 440 Hz.</summary>
public static class NotePitch
{
    public static float Frequency(string note)
    {
        if (!TryParse(note, out float frequency))
            throw new FormatException($"'{note}' is not a note name (expected a letter A-G, an optional # or b, and an octave).");
        return frequency;
    }

    public static bool TryParse(string note, out float frequency)
    {
        frequency = 0f;
        if (!TryParseMidi(note, out int midi)) return false;
        // Twelve semitones double the pitch: C4 is 60, so 440 × 2^(-9/12) gives about 261.6 Hz.
        frequency = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        return true;
    }

    /// <summary>The note's MIDI number: C4 is 60, A4 is 69.</summary>
    public static bool TryParseMidi(string note, out int midi)
    {
        midi = 0;
        if (note.Length < 2) return false;
        int semitone = char.ToUpperInvariant(note[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (semitone < 0) return false;
        int next = 1;
        // The semitone may leave 0..11 here and so cross the octave: Cb4 becomes -1 and ends as
        // 59, the same as B3. The letter may be in either case, but a flat must be a lowercase b.
        if (note[1] == '#') { semitone++; next++; }
        else if (note[1] == 'b') { semitone--; next++; }
        if (next >= note.Length || !int.TryParse(note.AsSpan(next), out int octave) || octave < 0 || octave > 8) return false;
        midi = (octave + 1) * 12 + semitone;
        return true;
    }

    /// <summary>The name of a MIDI number, spelt with flats or with sharps.</summary>
    public static string Name(int midi, bool flats)
    {
        var names = flats ? FlatNames : SharpNames;
        // Undoes the octave + 1 of TryParseMidi: 70 gives index 10 and octave 4, so Bb4 or A#4. A
        // negative remainder would index outside the table, so midi must be 0 or more.
        return names[midi % 12] + (midi / 12 - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static readonly string[] SharpNames = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };
    private static readonly string[] FlatNames = { "C", "Db", "D", "Eb", "E", "F", "Gb", "G", "Ab", "A", "Bb", "B" };
}
