using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tarvek.Tests.Shared.Ordering;

/// <summary>Runs each class's test cases in the order <see cref="TestOrderSeed"/> picks, or xunit's when none is set.</summary>
public sealed class SeededCaseOrderer(IMessageSink diagnostics) : ITestCaseOrderer
{
    private readonly DefaultTestCaseOrderer usual = new(diagnostics);

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase
    {
        if (TestOrderSeed.Value == null) return usual.OrderTestCases(testCases);
        var cases = testCases.ToList();
        string group = cases.Count == 0 ? "" : cases[0].TestMethod.TestClass.Class.Name;
        return TestOrderSeed.Shuffle(cases, c => c.UniqueID, group);
    }
}
