namespace Tarvek.Ranking.Tests.Server;

/// <summary>A clock that often reads the same moment twice, so uploads tie on when they were reached as well.</summary>
internal sealed class TiedClock(int seed) : TimeProvider
{
    private readonly Random random = new(seed);
    private DateTimeOffset now = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow()
    {
        lock (random) return now = now.AddSeconds(random.Next(2));
    }
}
