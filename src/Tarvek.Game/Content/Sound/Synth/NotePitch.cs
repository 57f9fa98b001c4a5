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
        if (note[1] == '#') { semitone++; next++; }
        else if (note[1] == 'b') { semitone--; next++; }
        if (next >= note.Length || !int.TryParse(note.AsSpan(next), out int octave) || octave < 0 || octave > 8) return false;
        int midi = (octave + 1) * 12 + semitone;
        frequency = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        return true;
    }
}
