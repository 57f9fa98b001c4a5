namespace Tarvek.Engine.Tests;

/// <summary>
/// Tests that change what the process keeps for every world (the layer contact matrix, the known settings keys, the
/// resource providers) run alone, after the tests that run in parallel, so no other world sees their settings; so do
/// the tests that count a thread's allocated bytes, whose counts were seen to move now and then beside other tests.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideSettings
{
    public const string Name = "Process-wide settings";
}
