using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>
/// Synthesis of a song straight into one buffer, on the machine's cores (a two-minute track is about a second of
/// work on one). A section's notes may ring into the next section but never further, so every other section can
/// be mixed at the same time without two touching the same samples: first the even ones, then the odd ones (and
/// an odd count's last, whose tails fold onto the first, on its own).
/// </summary>
public sealed partial class Song
{
    public float[] Render()
    {
        var samples = new float[LengthInSamples];
        // Voices are worked out on the caller's thread, so a badly written note fails there with its own error.
        var voices = new List<(int Start, SfxParams Voice)>[Sections.Count];
        var starts = new int[Sections.Count + 1];
        for (int i = 0; i < Sections.Count; i++)
        {
            voices[i] = VoicesOf(Sections[i], FirstStep(i));
            starts[i] = StepStart(FirstStep(i));
        }
        starts[^1] = samples.Length;
        if (Sections.Count > 1)
            for (int i = 0; i < Sections.Count; i++) CheckRingsIntoNextOnly(i, voices[i], starts);

        int last = Sections.Count - 1;
        bool lastAlone = Sections.Count > 1 && Sections.Count % 2 == 1;
        MixInParallel(samples, voices, i => i % 2 == 0 && !(lastAlone && i == last));
        MixInParallel(samples, voices, i => i % 2 == 1);
        if (lastAlone) MixInParallel(samples, voices, i => i == last);
        SampleBuffer.ScaleToRms(samples, Loudness);
        return samples;
    }

    private static void MixInParallel(float[] samples, List<(int Start, SfxParams Voice)>[] voices, Func<int, bool> chosen) =>
        Parallel.For(0, voices.Length, i =>
        {
            if (!chosen(i)) return;
            foreach (var (start, voice) in voices[i]) SfxSynth.MixInto(voice, samples, start, wrap: true);
        });

    private void CheckRingsIntoNextOnly(int section, List<(int Start, SfxParams Voice)> voices, int[] starts)
    {
        int next = (section + 1) % Sections.Count;
        int room = starts[section + 1] + starts[next + 1] - starts[next];
        foreach (var (start, voice) in voices)
        {
            if (start + SfxSynth.LengthInSamples(voice) > room)
                throw new FormatException($"A note of '{Sections[section].Name}' in '{Name}' rings past the whole of the section after it.");
        }
    }

    private int FirstStep(int section)
    {
        int step = 0;
        for (int i = 0; i < section; i++) step += Sections[i].TotalSteps;
        return step;
    }

    private List<(int Start, SfxParams Voice)> VoicesOf(Section section, int firstStep)
    {
        var voices = new List<(int Start, SfxParams Voice)>();
        foreach (var note in NotesOf(section, firstStep))
        {
            var voice = note.Instrument.VoiceFor(note.Token, (float)(note.Steps * StepSeconds), seed: (note.Part + 1) * 7919 + note.Step);
            voices.Add((StepStart(note.Step), voice));
        }
        return voices;
    }
}
