namespace Tarvek.Game.Tests;

/// <summary>
/// Tests that swap what the process keeps for every world for a while (a template, a scene or menu panel's builder,
/// the picture decoder) run alone, after the tests that run in parallel, so no other world meets their stand-ins; so do
/// the tests that count a thread's allocated bytes, whose counts move when other worlds run beside them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideSettings
{
    public const string Name = "Process-wide settings";
}
