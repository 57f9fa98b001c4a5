using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>The voices that give a song its own colour beside the shared square lead, pluck and bass.</summary>
public static partial class ChipInstruments
{
    /// <summary>A breathy triangle with slow vibrato: the town's flute.</summary>
    public static Instrument Flute { get; } = Instrument.Melodic(new SfxParams
    {
        Wave = Waveform.Triangle,
        Attack = 0.02f,
        Decay = 0.12f,
        VibratoDepth = 0.01f,
        VibratoSpeed = 4.5f,
        Volume = 0.5f,
    });

    /// <summary>A filtered saw that bites at the start of each note: the horns of the second battle.</summary>
    public static Instrument Brass { get; } = Instrument.Melodic(new SfxParams
    {
        Wave = Waveform.Saw,
        Attack = 0.012f,
        Punch = 0.3f,
        Decay = 0.1f,
        VibratoDepth = 0.005f,
        VibratoSpeed = 6f,
        LowPassCutoff = 2600f,
        Volume = 0.26f,
    });

    /// <summary>A half-duty square an octave above the triangle's range: a bass that growls instead of hums.</summary>
    public static Instrument PulseBass { get; } = Instrument.Melodic(new SfxParams
    {
        Wave = Waveform.Square,
        Duty = 0.5f,
        Attack = 0.003f,
        Decay = 0.05f,
        LowPassCutoff = 900f,
        Volume = 0.3f,
    });
}
