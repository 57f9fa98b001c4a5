// The game's client still keeps part of its state in statics shared by every world, so these tests run one at a
// time; the order of collections and of the cases in each class is shuffled when TARVEK_TEST_ORDER_SEED is set.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestCollectionOrderer("Tarvek.Tests.Shared.Ordering.SeededCollectionOrderer", "Tarvek.Ranking.Tests")]
[assembly: TestCaseOrderer("Tarvek.Tests.Shared.Ordering.SeededCaseOrderer", "Tarvek.Ranking.Tests")]
