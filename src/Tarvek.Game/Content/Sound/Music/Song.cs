using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>
/// A looping chiptune: its sections played one after another at a tempo, then from the top again. The song lasts a
/// whole number of bars and the tails of its last notes are folded back onto its start, so the loop point sounds
/// like any other moment. Every song is scaled to the same loudness (root mean square), so none stands out.
/// </summary>
public sealed class Song
{
    public Song(string name, float beatsPerMinute, float loudness, params Section[] sections)
    {
        if (sections.Length == 0) throw new ArgumentException("A song needs at least one section.", nameof(sections));
        Name = name;
        BeatsPerMinute = beatsPerMinute;
        Loudness = loudness;
        Sections = sections;
        foreach (var section in sections) TotalSteps += section.TotalSteps;
    }

    public const int BeatsPerBar = 4;
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = BeatsPerBar * StepsPerBeat;

    public string Name { get; }
    public float BeatsPerMinute { get; }
    /// <summary>The root mean square level the rendered song is scaled to.</summary>
    public float Loudness { get; }
    public IReadOnlyList<Section> Sections { get; }
    public int TotalSteps { get; }
    public int Bars => TotalSteps / StepsPerBar;
    public double StepSeconds => 60.0 / (BeatsPerMinute * StepsPerBeat);
    public int LengthInSamples => StepStart(TotalSteps);

    /// <summary>Every note of one pass through the song, section by section, each part's pattern repeated to fill its section.</summary>
    public IEnumerable<SongNote> Notes()
    {
        int sectionStart = 0;
        foreach (var section in Sections)
        {
            foreach (var note in NotesOf(section, sectionStart)) yield return note;
            sectionStart += section.TotalSteps;
        }
    }

    /// <summary>
    /// The whole pass as samples. Sections are synthesised side by side on the machine's cores (a two-minute track is
    /// about a second of work on one), each with the tails that ring past its end, then laid end to end. Their
    /// voices are worked out first, on the caller's thread, so a badly written note fails there with its own error.
    /// </summary>
    public float[] Render()
    {
        var offsets = new int[Sections.Count];
        var voices = new List<(int Start, SfxParams Voice)>[Sections.Count];
        var pieces = new float[Sections.Count][];
        int firstStep = 0;
        for (int i = 0; i < Sections.Count; i++)
        {
            offsets[i] = StepStart(firstStep);
            voices[i] = VoicesOf(Sections[i], firstStep, offsets[i]);
            pieces[i] = new float[PieceLength(voices[i], StepStart(firstStep + Sections[i].TotalSteps) - offsets[i])];
            firstStep += Sections[i].TotalSteps;
        }
        Parallel.For(0, Sections.Count, i =>
        {
            foreach (var (start, voice) in voices[i]) SfxSynth.MixInto(voice, pieces[i], start, wrap: false);
        });

        var samples = new float[LengthInSamples];
        for (int i = 0; i < pieces.Length; i++)
        {
            for (int j = 0; j < pieces[i].Length; j++) samples[(offsets[i] + j) % samples.Length] += pieces[i][j];
        }
        SampleBuffer.ScaleToRms(samples, Loudness);
        return samples;
    }

    /// <summary>Each note's voice and its start, in samples from the section's start.</summary>
    private List<(int Start, SfxParams Voice)> VoicesOf(Section section, int firstStep, int offset)
    {
        var voices = new List<(int Start, SfxParams Voice)>();
        foreach (var note in NotesOf(section, firstStep))
        {
            var voice = note.Instrument.VoiceFor(note.Token, (float)(note.Steps * StepSeconds), seed: (note.Part + 1) * 7919 + note.Step);
            voices.Add((StepStart(note.Step) - offset, voice));
        }
        return voices;
    }

    /// <summary>The section's own length, or longer where its last notes ring on.</summary>
    private static int PieceLength(List<(int Start, SfxParams Voice)> voices, int sectionLength)
    {
        int length = sectionLength;
        foreach (var (start, voice) in voices) length = Math.Max(length, start + SfxSynth.LengthInSamples(voice));
        return length;
    }

    private static IEnumerable<SongNote> NotesOf(Section section, int firstStep)
    {
        for (int part = 0; part < section.Tracks.Count; part++)
        {
            var (events, steps) = section.Events[part];
            for (int repeat = 0; repeat * steps < section.TotalSteps; repeat++)
            {
                foreach (var e in events)
                    yield return new SongNote(firstStep + repeat * steps + e.Step, e.Steps, e.Token, part, section.Tracks[part].Instrument);
            }
        }
    }

    private int StepStart(int step) => (int)Math.Round(step * StepSeconds * SfxSynth.SampleRate);
}
