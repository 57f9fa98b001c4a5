namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>Level helpers for finished sample buffers.</summary>
public static class SampleBuffer
{
    /// <summary>Scales the buffer so its largest magnitude is <paramref name="peak"/>; silence stays silence.</summary>
    public static void Normalize(float[] samples, float peak)
    {
        float largest = 0f;
        foreach (var s in samples) largest = MathF.Max(largest, MathF.Abs(s));
        if (largest <= 0f) return;
        float gain = peak / largest;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Scales the buffer so its root mean square is <paramref name="rms"/>; silence stays silence.</summary>
    public static void ScaleToRms(float[] samples, float rms)
    {
        double sumSquares = 0;
        foreach (var s in samples) sumSquares += s * s;
        if (sumSquares <= 0) return;
        float gain = rms / (float)Math.Sqrt(sumSquares / samples.Length);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
