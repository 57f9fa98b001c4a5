namespace Tarvek.Ranking.Tests.Server;

internal static class Stores
{
    /// <summary>SQLite and PostgreSQL each with the in-process index, and PostgreSQL with the shared one in Redis.</summary>
    public static readonly string[] All = { TestStore.Sqlite, TestStore.Postgres, TestStore.Redis };

    public static TheoryData<string> Each()
    {
        var data = new TheoryData<string>();
        foreach (string store in All) data.Add(store);
        return data;
    }
}
