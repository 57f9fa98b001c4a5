using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvek.Ranking;

/// <summary>
/// "/crossleaderboard/ranking.php?name=..&amp;region=..": the top places in order as a JSON array, followed by the
/// asking name's own entry with its true place when that lies below them.
/// </summary>
public static class RankingEndpoint
{
    public const string Path = "/crossleaderboard/ranking.php";

    /// <summary>Names are players' own text: markup characters and anything beyond ASCII go out as \u escapes.</summary>
    private static readonly JsonSerializerOptions answerJson = new() { Encoder = JavaScriptEncoder.Default };

    public static async Task<IResult> Handle(HttpRequest request, Leaderboard leaderboard, CancellationToken cancel)
    {
        if (PlayerQuery.Read(request, withScore: false, out var player) is string rejection)
            return Results.Text(rejection, statusCode: StatusCodes.Status400BadRequest);
        return Results.Json(await leaderboard.RankingAsync(player.Region, player.Name, cancel), answerJson);
    }
}
