namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>
/// One synthesised voice in the spirit of the classic sfxr generator, in physical units: hertz, seconds,
/// octaves per second. Variants of a sound are made with <c>with</c> expressions.
/// </summary>
public sealed record SfxParams
{
    public Waveform Wave { get; init; } = Waveform.Square;
    /// <summary>Fraction of the period the square wave is high (0.5 is a plain square, small values sound thin).</summary>
    public float Duty { get; init; } = 0.5f;
    /// <summary>Change of the duty per second.</summary>
    public float DutySweep { get; init; }

    /// <summary>Pitch at the start, in hertz.</summary>
    public float Frequency { get; init; } = 440f;
    /// <summary>A falling slide never goes below this pitch.</summary>
    public float FrequencyFloor { get; init; } = 20f;
    /// <summary>Pitch slide in octaves per second (negative falls).</summary>
    public float Slide { get; init; }
    /// <summary>Change of the slide in octaves per second, per second.</summary>
    public float DeltaSlide { get; init; }
    /// <summary>Depth of the pitch wobble as a fraction of the pitch.</summary>
    public float VibratoDepth { get; init; }
    public float VibratoSpeed { get; init; }
    /// <summary>Pitch factor applied once, <see cref="ArpeggioTime"/> seconds after the start (or after each repeat).</summary>
    public float ArpeggioMultiplier { get; init; } = 1f;
    /// <summary>0 means no arpeggio.</summary>
    public float ArpeggioTime { get; init; }
    /// <summary>Restart pitch, slide and arpeggio every so many seconds; 0 means never.</summary>
    public float RepeatTime { get; init; }

    public float Attack { get; init; } = 0.005f;
    public float Sustain { get; init; } = 0.1f;
    /// <summary>Extra loudness at the start of the sustain (0..1), fading to the plain level by its end.</summary>
    public float Punch { get; init; }
    public float Decay { get; init; } = 0.1f;
    /// <summary>Curve of the decay: 1 is a straight fade, larger values drop fast and leave a long soft tail.</summary>
    public float DecayShape { get; init; } = 1f;

    /// <summary>Low-pass cut-off in hertz; 0 leaves the sound open.</summary>
    public float LowPassCutoff { get; init; }
    /// <summary>Low-pass cut-off movement in octaves per second.</summary>
    public float LowPassSweep { get; init; }
    /// <summary>Low-pass resonance, 0..0.95.</summary>
    public float Resonance { get; init; }
    /// <summary>High-pass cut-off in hertz; a gentle DC blocker is always applied even at 0.</summary>
    public float HighPassCutoff { get; init; }
    public float HighPassSweep { get; init; }

    /// <summary>Linear gain of this voice.</summary>
    public float Volume { get; init; } = 1f;
    /// <summary>Seed of the noise generator, so a sound is the same on every run.</summary>
    public int Seed { get; init; } = 1;

    public float Duration => Attack + Sustain + Decay;
}
