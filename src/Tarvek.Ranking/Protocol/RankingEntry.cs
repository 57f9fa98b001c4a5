using System.Text.Json.Serialization;

namespace Tarvek.Ranking;

/// <summary>One line of a ranking answer: a leaderboard name, its best score and its place, 1 for the best.</summary>
public sealed record RankingEntry(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("score")] int Score,
    [property: JsonPropertyName("rank")] long Rank);
