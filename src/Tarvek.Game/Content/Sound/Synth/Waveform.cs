namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>The oscillator shapes of the synthesiser.</summary>
public enum Waveform
{
    Square,
    Saw,
    Sine,
    Triangle,
    /// <summary>Sample-and-hold noise whose grain follows the frequency: low pitches rumble, high ones hiss.</summary>
    Noise,
}
