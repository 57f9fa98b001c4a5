using StackExchange.Redis;

namespace Tarvek.Ranking;

/// <summary>
/// A few connections to the shared Redis, taken in turn: one connection carries every request of the instance
/// through one socket and one reader, and under a full load of reads the answers queue behind each other there.
/// </summary>
public sealed class RedisConnection : IAsyncDisposable
{
    private const int Connections = 4;
    private readonly ConnectionMultiplexer[] connections;
    private int next;

    public RedisConnection(string hostAndPort) =>
        connections = Enumerable.Range(0, Connections).Select(_ => ConnectionMultiplexer.Connect(hostAndPort)).ToArray();

    public IDatabase Next() => connections[(int)((uint)Interlocked.Increment(ref next) % Connections)].GetDatabase();

    public async ValueTask DisposeAsync()
    {
        foreach (var connection in connections) await connection.DisposeAsync();
    }
}
