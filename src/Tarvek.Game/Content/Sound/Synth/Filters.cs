namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>
/// Two-pole low-pass in the trapezoidal state-variable form: stays stable for any cut-off and sweep, and its
/// resonance gives the squelch of classic chip filters.
/// </summary>
internal struct StateVariableLowPass
{
    private readonly float damping;
    private float a1, a2, a3;
    private float state1;
    private float state2;

    public StateVariableLowPass(float resonance)
    {
        damping = 2f - 2f * Math.Clamp(resonance, 0f, 0.95f);
        a1 = a2 = a3 = 0f;
        state1 = 0f;
        state2 = 0f;
    }

    public void SetCutoff(float cutoff)
    {
        float g = MathF.Tan(MathF.PI * cutoff / SfxSynth.SampleRate);
        a1 = 1f / (1f + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float input)
    {
        float v3 = input - state2;
        float v1 = a1 * state1 + a2 * v3;
        float v2 = state2 + a2 * state1 + a3 * v3;
        state1 = 2f * v1 - state1;
        state2 = 2f * v2 - state2;
        return v2;
    }
}

/// <summary>One-pole high-pass: thins a sound out, and at a few hertz removes any constant offset.</summary>
internal struct OnePoleHighPass
{
    private float coefficient;
    private float previousInput;
    private float previousOutput;

    public void SetCutoff(float cutoff) => coefficient = 1f / (1f + 2f * MathF.PI * cutoff / SfxSynth.SampleRate);

    public float Process(float input)
    {
        previousOutput = coefficient * (previousOutput + input - previousInput);
        previousInput = input;
        return previousOutput;
    }
}
