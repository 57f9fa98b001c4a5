namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>One voice of a sound effect and the moment it enters, in seconds from the start.</summary>
public readonly record struct SoundLayer(float At, SfxParams Voice);

/// <summary>
/// A sound effect: one or more voices mixed together (a reload is two clicks, a fanfare a row of notes),
/// scaled so its loudest sample sits at <see cref="Peak"/>.
/// </summary>
public sealed class SoundRecipe
{
    public SoundRecipe(float peak, params SoundLayer[] layers)
    {
        if (layers.Length == 0) throw new ArgumentException("A sound needs at least one voice.", nameof(layers));
        Peak = peak;
        Layers = layers;
    }

    public SoundRecipe(float peak, SfxParams voice) : this(peak, new SoundLayer(0f, voice)) { }

    public float Peak { get; }
    public IReadOnlyList<SoundLayer> Layers { get; }

    public float[] Render()
    {
        int length = 0;
        foreach (var layer in Layers)
            length = Math.Max(length, StartSample(layer) + SfxSynth.LengthInSamples(layer.Voice));
        var samples = new float[length];
        foreach (var layer in Layers)
            SfxSynth.MixInto(layer.Voice, samples, StartSample(layer), wrap: false);
        SampleBuffer.Normalize(samples, Peak);
        return samples;
    }

    /// <summary>A row of notes played by one voice, for jingles: see <see cref="Pattern"/> for the notation.</summary>
    public static SoundLayer[] Tune(SfxParams voice, float stepSeconds, string notes, float at = 0f)
    {
        var (events, _) = Pattern.Parse(notes);
        var layers = new SoundLayer[events.Count];
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            float length = e.Steps * stepSeconds;
            layers[i] = new SoundLayer(at + e.Step * stepSeconds, voice with
            {
                Frequency = NotePitch.Frequency(e.Token),
                Sustain = MathF.Max(0f, length - voice.Attack),
            });
        }
        return layers;
    }

    private static int StartSample(SoundLayer layer) => (int)MathF.Round(layer.At * SfxSynth.SampleRate);
}
