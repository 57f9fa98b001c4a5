namespace Tarvek.Game.Content.Sound.Synth;

/// <summary>A tiny seeded xorshift generator, so noise sounds are identical on every run and machine.</summary>
internal struct NoiseSource
{
    private uint state;

    public NoiseSource(int seed)
    {
        // Zero would lock xorshift at zero forever; mix the seed so neighbouring seeds start far apart.
        state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (state == 0) state = 1;
    }

    /// <summary>Uniform in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }
}
