using System.Data.Common;
using System.Threading.Channels;

namespace Tarvek.Ranking;

/// <summary>
/// Uploads to a database that takes one writer at a time (SQLite), queued and written by one loop: as many as have
/// queued up go in one transaction, so a batch costs one commit instead of one each, and uploads never collide and
/// back off. A batch that fails, for whatever reason, is reported to each of its uploads and none of it is kept;
/// the loop goes on with the next.
/// </summary>
internal sealed class BatchedWrites : IAsyncDisposable
{
    private const int MaxBatch = 256;
    private readonly Channel<PendingWrite> queue = Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    private readonly Func<CancellationToken, Task<DbConnection>> open;
    private readonly Task loop;

    public BatchedWrites(Func<CancellationToken, Task<DbConnection>> open)
    {
        this.open = open;
        loop = Task.Run(RunAsync);
    }

    public Task<Place?> SubmitAsync(string region, string name, int score, long reachedAt)
    {
        var pending = new PendingWrite(region, name, score, reachedAt);
        if (!queue.Writer.TryWrite(pending)) throw new ObjectDisposedException(nameof(BatchedWrites));
        return pending.Done.Task;
    }

    private async Task RunAsync()
    {
        var batch = new List<PendingWrite>(MaxBatch);
        while (await queue.Reader.WaitToReadAsync())
        {
            while (batch.Count < MaxBatch && queue.Reader.TryRead(out var next)) batch.Add(next);
            try { await WriteAsync(batch); }
            catch (Exception failure)
            {
                foreach (var pending in batch) pending.Done.TrySetException(failure);
            }
            batch.Clear();
        }
    }

    private async Task WriteAsync(List<PendingWrite> batch)
    {
        await using var connection = await open(CancellationToken.None);
        await using var transaction = await connection.BeginTransactionAsync();
        await using var command = connection.Command(ScoreSql.Submit, ("region", ""), ("name", ""), ("score", 0), ("reached_at", 0L));
        command.Transaction = transaction;
        var stored = new Place?[batch.Count];
        for (int i = 0; i < batch.Count; i++)
        {
            var (region, name, score, reachedAt) = batch[i];
            (command.Parameters[0].Value, command.Parameters[1].Value) = (region, name);
            (command.Parameters[2].Value, command.Parameters[3].Value) = (score, reachedAt);
            await using var row = await command.ExecuteReaderAsync();
            stored[i] = await row.ReadAsync() ? new Place(row.GetInt32(0), row.GetInt64(1), name) : null;
        }
        await transaction.CommitAsync();
        for (int i = 0; i < batch.Count; i++) batch[i].Done.TrySetResult(stored[i]);
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await loop;
    }

    private sealed record PendingWrite(string Region, string Name, int Score, long ReachedAt)
    {
        public TaskCompletionSource<Place?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
