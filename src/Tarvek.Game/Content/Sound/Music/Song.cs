using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>
/// A looping chiptune: channels of step patterns played at a tempo. The song lasts a whole number of bars and
/// the tails of its last notes are folded back onto its start, so the loop point sounds like any other moment.
/// </summary>
public sealed class Song
{
    public Song(string name, float beatsPerMinute, float peak, params Track[] tracks)
    {
        if (tracks.Length == 0) throw new ArgumentException("A song needs at least one track.", nameof(tracks));
        Name = name;
        BeatsPerMinute = beatsPerMinute;
        Peak = peak;
        Tracks = tracks;
        foreach (var track in tracks)
            TotalSteps = Math.Max(TotalSteps, Pattern.Parse(track.Pattern, StepsPerBar).TotalSteps);
        foreach (var track in tracks)
        {
            int steps = Pattern.Parse(track.Pattern, StepsPerBar).TotalSteps;
            if (steps == 0 || TotalSteps % steps != 0)
                throw new FormatException($"A track of {steps} steps does not repeat evenly over the {TotalSteps} steps of '{name}'.");
        }
    }

    public const int BeatsPerBar = 4;
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = BeatsPerBar * StepsPerBeat;

    public string Name { get; }
    public float BeatsPerMinute { get; }
    public float Peak { get; }
    public IReadOnlyList<Track> Tracks { get; }
    public int TotalSteps { get; }
    public int Bars => TotalSteps / StepsPerBar;
    public double StepSeconds => 60.0 / (BeatsPerMinute * StepsPerBeat);
    public int LengthInSamples => StepStart(TotalSteps);

    public float[] Render()
    {
        var samples = new float[LengthInSamples];
        for (int t = 0; t < Tracks.Count; t++)
        {
            var track = Tracks[t];
            var (events, steps) = Pattern.Parse(track.Pattern, StepsPerBar);
            for (int repeat = 0; repeat * steps < TotalSteps; repeat++)
            {
                foreach (var e in events)
                {
                    int step = repeat * steps + e.Step;
                    var voice = track.Instrument.VoiceFor(e.Token, (float)(e.Steps * StepSeconds), seed: (t + 1) * 7919 + step);
                    SfxSynth.MixInto(voice, samples, StepStart(step), wrap: true);
                }
            }
        }
        SampleBuffer.Normalize(samples, Peak);
        return samples;
    }

    private int StepStart(int step) => (int)Math.Round(step * StepSeconds * SfxSynth.SampleRate);
}
