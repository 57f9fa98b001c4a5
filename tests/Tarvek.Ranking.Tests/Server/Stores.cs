/*
 * Lists both databases and wraps them as theory data, so a test can run once per store.
 */
namespace Tarvek.Ranking.Tests.Server;

internal static class Stores
{
    public static readonly string[] Both = { TestServer.Sqlite, TestServer.Postgres };

    public static TheoryData<string> Each()
    {
        var data = new TheoryData<string>();
        foreach (string store in Both) data.Add(store);
        return data;
    }
}
