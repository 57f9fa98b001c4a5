/*
 * Defines shared synth voices and writes common bars as pattern text. The melodic voices here set
 * no pitch, sustain or seed, because Instrument.VoiceFor fills those in on a copy for each note,
 * while the drum hits carry their own pitch and length. The bar helpers return sixteen steps
 * ending in "|", which matches Song.StepsPerBar, so songs join them with + into longer parts.
 * Changing a number here alters each song that uses the voice.
 */
using Tarvek.Game.Content.Sound.Synth;

namespace Tarvek.Game.Content.Sound.Music;

/// <summary>The instrument set every song of the game shares, so the soundtrack sounds like one console.</summary>
public static partial class ChipInstruments
{
    /// <summary>
    /// At 140 beats per minute a step lasts about 0.107 s, so a one-step note sustains 0.102 s
    /// after its attack and its 0.08 s decay sounds under the next note.
    /// </summary>
    public static Instrument Lead { get; } = Instrument.Melodic(new SfxParams
    {
        Wave = Waveform.Square,
        Duty = 0.25f,
        Attack = 0.005f,
        Decay = 0.08f,
        VibratoDepth = 0.006f,
        VibratoSpeed = 5.5f,
        LowPassCutoff = 5000f,
        Volume = 0.32f,
    });

    /// <summary>
    /// Slower attack, lower cutoff and a lower volume than Lead let it sit behind the tune as a
    /// counter-line.
    /// </summary>
    public static Instrument SoftLead { get; } = Instrument.Melodic(new SfxParams
    {
        Wave = Waveform.Square,
        Duty = 0.5f,
        Attack = 0.01f,
        Decay = 0.15f,
        VibratoDepth = 0.008f,
        VibratoSpeed = 5f,
        LowPassCutoff = 3000f,
        Volume = 0.28f,
    });

    /// <summary>
    /// Volume is half of Lead's, since sixteenth-note runs sound without a gap under a tune.
    /// </summary>
    public static Instrument Pluck { get; } = Instrument.Melodic(new SfxParams
    {
        Wave = Waveform.Square,
        Duty = 0.125f,
        Attack = 0.002f,
        Decay = 0.06f,
        LowPassCutoff = 4000f,
        Volume = 0.16f,
    });

    /// <summary>
    /// A triangle's overtones are weak, so it carries the low end with the highest volume of the
    /// melodic voices here.
    /// </summary>
    public static Instrument Bass { get; } = Instrument.Melodic(new SfxParams
    {
        Wave = Waveform.Triangle,
        Attack = 0.004f,
        Decay = 0.05f,
        Volume = 0.5f,
    });

    /// <summary>
    /// The 0.3 s decay spans almost three steps at 140 beats per minute, so one held chord blurs
    /// into the next. Volume is low because songs stack two of these parts.
    /// </summary>
    public static Instrument Pad { get; } = Instrument.Melodic(new SfxParams
    {
        Wave = Waveform.Saw,
        Attack = 0.06f,
        Decay = 0.3f,
        LowPassCutoff = 1200f,
        Volume = 0.1f,
    });

    /// <summary>"k" kick, "s" snare, "h" closed hat, "o" open hat, "t" low tom, "c" crash.</summary>
    public static Instrument Drums { get; } = Instrument.Drums(new Dictionary<string, SfxParams>(StringComparer.Ordinal)
    {
        ["k"] = new() { Wave = Waveform.Sine, Frequency = 150f, Slide = -6f, Attack = 0.001f, Sustain = 0.02f, Punch = 0.5f, Decay = 0.12f, Volume = 0.75f },
        ["s"] = new() { Wave = Waveform.Noise, Frequency = 3000f, Attack = 0.001f, Sustain = 0.01f, Decay = 0.14f, LowPassCutoff = 6000f, HighPassCutoff = 800f, Volume = 0.45f },
        ["h"] = new() { Wave = Waveform.Noise, Frequency = 8000f, Attack = 0.001f, Sustain = 0.003f, Decay = 0.03f, HighPassCutoff = 6000f, Volume = 0.2f },
        ["o"] = new() { Wave = Waveform.Noise, Frequency = 8000f, Attack = 0.001f, Sustain = 0.01f, Decay = 0.12f, HighPassCutoff = 6000f, Volume = 0.16f },
        ["t"] = new() { Wave = Waveform.Triangle, Frequency = 140f, Slide = -2.5f, Attack = 0.001f, Sustain = 0.03f, Punch = 0.4f, Decay = 0.18f, Volume = 0.6f },
        ["c"] = new() { Wave = Waveform.Noise, Frequency = 7000f, Attack = 0.001f, Sustain = 0.02f, Decay = 0.9f, DecayShape = 2f, HighPassCutoff = 4000f, Volume = 0.2f },
    });

    /// <summary>A bar of eighth-note arpeggio up and down a three-note chord.</summary>
    public static string Arpeggio8(string a, string b, string c) => $"{a} . {b} . {c} . {b} . {a} . {b} . {c} . {b} . |";

    /// <summary>A bar of sixteenth-note arpeggio over a three-note chord.</summary>
    public static string Arpeggio16(string a, string b, string c) => $"{a} {b} {c} {b} {a} {b} {c} {b} {a} {b} {c} {b} {a} {b} {c} {b} |";

    /// <summary>A bar holding one note.</summary>
    public static string Whole(string note) => $"{note} - - - - - - - - - - - - - - - |";

    /// <summary>A bar of two held half notes.</summary>
    public static string Halves(string first, string second) => $"{first} - - - - - - - {second} - - - - - - - |";
}
