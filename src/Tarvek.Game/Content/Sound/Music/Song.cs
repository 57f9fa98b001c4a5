using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>
/// A looping chiptune: its sections played one after another at a tempo, then from the top again. The song lasts a
/// whole number of bars and the tails of its last notes are folded back onto its start, so the loop point sounds
/// like any other moment. Every song is scaled to the same loudness (root mean square), so none stands out.
/// </summary>
public sealed partial class Song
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

    internal int StepStart(int step) => (int)Math.Round(step * StepSeconds * SfxSynth.SampleRate);
}
