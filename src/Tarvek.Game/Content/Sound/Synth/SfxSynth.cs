namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>
/// Renders one <see cref="SfxParams"/> voice: oscillator, pitch slide and vibrato, low-pass and high-pass
/// filters, then the attack/sustain/decay envelope (last, so every voice starts and ends at silence).
/// </summary>
public static class SfxSynth
{
    public const int SampleRate = 44100;

    private const float Nyquist = SampleRate * 0.5f;
    // A voice that jumps straight to full level clicks; a millisecond of fade-in is inaudible as a ramp.
    private const float MinimumAttack = 0.001f;
    // Below this the high-pass only removes the constant offset of uneven square waves.
    private const float DcBlockerCutoff = 10f;
    // The grain of the noise: a fresh random value 32 times per period, as the old sfxr generator did.
    private const int NoiseStepsPerPeriod = 32;

    public static int LengthInSamples(SfxParams p) =>
        Math.Max(1, (int)MathF.Ceiling((EffectiveAttack(p) + p.Sustain + p.Decay) * SampleRate));

    public static float[] Render(SfxParams p)
    {
        var samples = new float[LengthInSamples(p)];
        MixInto(p, samples, 0, wrap: false);
        return samples;
    }

    /// <summary>
    /// Adds the voice into <paramref name="target"/> from sample <paramref name="start"/>. With
    /// <paramref name="wrap"/> the part past the end continues at the start, which is how a looping track keeps
    /// the tails of its last notes; without it that part is dropped.
    /// </summary>
    public static void MixInto(SfxParams p, float[] target, int start, bool wrap)
    {
        int length = LengthInSamples(p);
        const float dt = 1f / SampleRate;
        float attack = EffectiveAttack(p);

        var noise = new NoiseSource(p.Seed);
        float noiseValue = noise.Next();
        float noisePhase = 0f;

        float startOctave = MathF.Log2(MathF.Max(p.Frequency, 1f));
        float floorOctave = MathF.Log2(MathF.Max(p.FrequencyFloor, 1f));
        float octave = startOctave;
        float slide = p.Slide;
        bool arpeggioDone = false;
        float sinceRepeat = 0f;
        float phase = 0f;

        bool lowPassOn = p.LowPassCutoff > 0f;
        float lowPassOctave = lowPassOn ? MathF.Log2(p.LowPassCutoff) : 0f;
        var lowPass = new StateVariableLowPass(p.Resonance);
        float highPassOctave = MathF.Log2(MathF.Max(p.HighPassCutoff, DcBlockerCutoff));
        var highPass = new OnePoleHighPass();

        // Most voices hold their pitch and filters still; work those out once instead of every sample.
        bool pitchMoves = p.Slide != 0f || p.DeltaSlide != 0f || p.RepeatTime > 0f || p.ArpeggioTime > 0f;
        float steadyFrequency = MathF.Pow(2f, octave);
        bool lowPassMoves = p.LowPassSweep != 0f;
        float lowPassCutoff = lowPassOn ? Math.Clamp(p.LowPassCutoff, 20f, Nyquist * 0.95f) : 0f;
        if (lowPassOn) lowPass.SetCutoff(lowPassCutoff);
        bool highPassMoves = p.HighPassSweep != 0f;
        highPass.SetCutoff(Math.Clamp(MathF.Pow(2f, highPassOctave), DcBlockerCutoff, Nyquist * 0.95f));

        for (int i = 0; i < length; i++)
        {
            int index = start + i;
            if (index >= target.Length)
            {
                if (!wrap) break;
                index %= target.Length;
            }
            float t = i * dt;

            if (p.RepeatTime > 0f && sinceRepeat >= p.RepeatTime)
            {
                sinceRepeat -= p.RepeatTime;
                octave = startOctave;
                slide = p.Slide;
                arpeggioDone = false;
            }
            if (p.ArpeggioTime > 0f && !arpeggioDone && sinceRepeat >= p.ArpeggioTime)
            {
                octave += MathF.Log2(p.ArpeggioMultiplier);
                arpeggioDone = true;
            }
            slide += p.DeltaSlide * dt;
            octave = MathF.Max(octave + slide * dt, floorOctave);

            float frequency = pitchMoves ? MathF.Pow(2f, octave) : steadyFrequency;
            if (p.VibratoDepth > 0f) frequency *= 1f + p.VibratoDepth * MathF.Sin(2f * MathF.PI * p.VibratoSpeed * t);
            float increment = MathF.Min(frequency, Nyquist * 0.9f) * dt;
            float duty = Math.Clamp(p.Duty + p.DutySweep * t, 0.02f, 0.98f);

            float x;
            if (p.Wave == Waveform.Noise)
            {
                noisePhase += increment * NoiseStepsPerPeriod;
                while (noisePhase >= 1f)
                {
                    noisePhase -= 1f;
                    noiseValue = noise.Next();
                }
                x = noiseValue;
            }
            else
            {
                x = Oscillator.Sample(p.Wave, phase, increment, duty);
            }
            phase += increment;
            if (phase >= 1f) phase -= MathF.Floor(phase);
            sinceRepeat += dt;

            if (lowPassOn)
            {
                if (lowPassMoves) lowPass.SetCutoff(Math.Clamp(MathF.Pow(2f, lowPassOctave + p.LowPassSweep * t), 20f, Nyquist * 0.95f));
                x = lowPass.Process(x);
            }
            if (highPassMoves) highPass.SetCutoff(Math.Clamp(MathF.Pow(2f, highPassOctave + p.HighPassSweep * t), DcBlockerCutoff, Nyquist * 0.95f));
            x = highPass.Process(x);

            target[index] += x * Envelope(p, attack, t) * p.Volume;
        }
    }

    private static float EffectiveAttack(SfxParams p) => MathF.Max(p.Attack, MinimumAttack);

    private static float Envelope(SfxParams p, float attack, float t)
    {
        if (t < attack) return t / attack;
        t -= attack;
        if (t < p.Sustain) return 1f + p.Punch * (1f - t / p.Sustain);
        t -= p.Sustain;
        if (p.Decay <= 0f) return 0f;
        float left = 1f - t / p.Decay;
        if (left <= 0f) return 0f;
        return p.DecayShape == 1f ? left : MathF.Pow(left, p.DecayShape);
    }
}
