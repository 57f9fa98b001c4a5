namespace Tarvek.Tests.Shared.Ordering;

/// <summary>
/// The seed of a shuffled test order, from TARVEK_TEST_ORDER_SEED: a number replays that order, "random" picks one
/// (written to stderr so a failing order can be replayed); unset keeps xunit's own order.
/// </summary>
internal static class TestOrderSeed
{
    public const string Variable = "TARVEK_TEST_ORDER_SEED";

    public static readonly int? Value = Read();

    private static int? Read()
    {
        var text = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(text)) return null;
        int seed = int.TryParse(text, out var given) ? given : Random.Shared.Next();
        Console.Error.WriteLine($"Tests run in a shuffled order: {Variable}={seed}");
        return seed;
    }

    /// <summary>The items in an order fixed by the seed and the group's name; their own order does not matter.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> items, Func<T, string> key, string group)
    {
        var list = items.OrderBy(key, StringComparer.Ordinal).ToList();
        var random = new Random(Value!.Value ^ StableHash(group));
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    // string.GetHashCode differs from run to run; the order must not.
    private static int StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text) hash = (hash ^ c) * 16777619;
        return (int)hash;
    }
}
