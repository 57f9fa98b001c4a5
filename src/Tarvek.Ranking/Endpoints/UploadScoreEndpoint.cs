/*
 * Validates the query with PlayerQuery before the store is touched, so a rejected upload answers
 * 400 and changes no score.
 */
namespace Tarvek.Ranking;

/// <summary>"/crossleaderboard/uploadscore.php?name=..&amp;region=..&amp;score=..": keeps the better of the old and new score.</summary>
public static class UploadScoreEndpoint
{
    public const string Path = "/crossleaderboard/uploadscore.php";

    public static async Task<IResult> Handle(HttpRequest request, ScoreStore store, TimeProvider clock)
    {
        if (PlayerQuery.Read(request, withScore: true, out var player) is string rejection)
            return Results.Text(rejection, statusCode: StatusCodes.Status400BadRequest);
        // The time settles ties: of two equal scores, the one reached earlier ranks higher.
        await store.SubmitAsync(player.Region, player.Name, player.Score, clock.GetUtcNow().UtcTicks);
        return Results.Text("ok");
    }
}
