// Each test makes its own world, and a world's state is its own, so the collections run in parallel; the order of
// collections and of the cases in each class is shuffled when TARVEK_TEST_ORDER_SEED is set.
[assembly: TestCollectionOrderer("Tarvek.Tests.Shared.Ordering.SeededCollectionOrderer", "Tarvek.Ranking.Tests")]
[assembly: TestCaseOrderer("Tarvek.Tests.Shared.Ordering.SeededCaseOrderer", "Tarvek.Ranking.Tests")]
