using Microsoft.Data.Sqlite;

namespace Tarvek.Ranking;

/// <summary>
/// Copies SQLite's write-ahead log back into the database file once a second, on a connection of its own: left to
/// SQLite, the upload whose commit fills the log does this copy, and its sync, while every upload behind it waits.
/// A passive checkpoint lets the writer go on meanwhile.
/// </summary>
internal sealed class SqliteCheckpoints : IAsyncDisposable
{
    public static readonly TimeSpan Every = TimeSpan.FromSeconds(1);
    private readonly CancellationTokenSource stop = new();
    private readonly Task loop;

    public SqliteCheckpoints(string connectionString) => loop = Task.Run(() => RunAsync(connectionString, stop.Token));

    private static async Task RunAsync(string connectionString, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(Every);
        try
        {
            while (await timer.WaitForNextTickAsync(stop))
            {
                await using var connection = new SqliteConnection(connectionString);
                await connection.OpenAsync(stop);
                await using var checkpoint = connection.Command("PRAGMA wal_checkpoint(PASSIVE)");
                await checkpoint.ExecuteNonQueryAsync(stop);
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested) { }
    }

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await loop;
        stop.Dispose();
    }
}
