namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>The periodic waveforms, with band-limited edges so high notes do not fold back into harsh aliases.</summary>
internal static class Oscillator
{
    /// <param name="phase">Position in the period, 0..1.</param>
    /// <param name="increment">Phase advance per sample (frequency / sample rate).</param>
    public static float Sample(Waveform wave, float phase, float increment, float duty)
    {
        switch (wave)
        {
            case Waveform.Square:
                float square = phase < duty ? 1f : -1f;
                float fallPhase = phase - duty;
                if (fallPhase < 0f) fallPhase += 1f;
                return square + PolyBlep(phase, increment) - PolyBlep(fallPhase, increment);
            case Waveform.Saw:
                return 2f * phase - 1f - PolyBlep(phase, increment);
            case Waveform.Sine:
                return MathF.Sin(2f * MathF.PI * phase);
            case Waveform.Triangle:
                return phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase;
            default:
                throw new ArgumentOutOfRangeException(nameof(wave), wave, "Noise has no periodic shape.");
        }
    }

    // Smooths a jump of the naive waveform over one sample on each side of the edge.
    private static float PolyBlep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
