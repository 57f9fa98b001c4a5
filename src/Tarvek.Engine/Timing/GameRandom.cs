namespace Tarvek.Engine;

/// <summary>The current world's one random source, seedable so tests and the bot are repeatable.</summary>
public static class GameRandom
{
    private static Random random => Runtime.World.Random;

    public static void Seed(int seed) => Runtime.World.Random = new Random(seed);
    public static void Unseeded() => Runtime.World.Random = new Random();

    /// <summary>Integer in [minInclusive, maxExclusive); returns min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>Float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>Float in [0, 1).</summary>
    public static float Value => (float)random.NextDouble();
}
