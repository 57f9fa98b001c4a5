// Test classes run in parallel: each world's state is its own. The tests that change something the whole process
// shares, or count their thread's allocations, sit in the collection that runs alone (ProcessWideSettings). The order
// of collections and of the cases in each class is shuffled when TARVEK_TEST_ORDER_SEED is set.
[assembly: TestCollectionOrderer("Tarvek.Tests.Shared.Ordering.SeededCollectionOrderer", "Tarvek.Game.Tests")]
[assembly: TestCaseOrderer("Tarvek.Tests.Shared.Ordering.SeededCaseOrderer", "Tarvek.Game.Tests")]
