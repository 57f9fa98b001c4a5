// Each world's state is its own, but in shuffled parallel runs a test that counts its thread's allocations still
// fails now and then, so these tests run one at a time for now; the order of collections and of the cases in each
// class is shuffled when TARVEK_TEST_ORDER_SEED is set.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestCollectionOrderer("Tarvek.Tests.Shared.Ordering.SeededCollectionOrderer", "Tarvek.Game.Tests")]
[assembly: TestCaseOrderer("Tarvek.Tests.Shared.Ordering.SeededCaseOrderer", "Tarvek.Game.Tests")]
