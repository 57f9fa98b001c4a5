using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tarvek.Tests.Shared.Ordering;

/// <summary>Runs the test collections in the order <see cref="TestOrderSeed"/> picks, or xunit's when none is set.</summary>
public sealed class SeededCollectionOrderer : ITestCollectionOrderer
{
    private readonly DefaultTestCollectionOrderer usual = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        TestOrderSeed.Value == null
            ? usual.OrderTestCollections(testCollections)
            : TestOrderSeed.Shuffle(testCollections, c => c.DisplayName, "collections");
}
