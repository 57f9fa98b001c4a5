// Each world's state is its own now, but shuffled parallel runs still meet state some game tests share through the
// process (the menu's panels, a damaged catalog's one-time warning, the energy dialogs), so these tests still run one
// at a time; the order of collections and of the cases in each class is shuffled when TARVEK_TEST_ORDER_SEED is set.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestCollectionOrderer("Tarvek.Tests.Shared.Ordering.SeededCollectionOrderer", "Tarvek.Game.Tests")]
[assembly: TestCaseOrderer("Tarvek.Tests.Shared.Ordering.SeededCaseOrderer", "Tarvek.Game.Tests")]
