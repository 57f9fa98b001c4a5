/*
 * Builds the server, which opens the score store, then serves until shutdown.
 */
using Tarvek.Ranking;

var app = await RankingServer.BuildAsync(args);
await app.RunAsync();
