namespace Tarvek.Ranking.Tests.Server;

/// <summary>A clock that moves one second on at every reading, so each upload is reached at a moment of its own.</summary>
internal sealed class SteppingClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 1, 5, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now = now.AddSeconds(1);
}
