/*
 * Answers a score upload: a request that PlayerQuery.Read rejects gets the reason with status 400,
 * any other is passed to the leaderboard.
 */
namespace Tarvek.Ranking;

/// <summary>"/crossleaderboard/uploadscore.php?name=..&amp;region=..&amp;score=..": keeps the better of the old and new score.</summary>
public static class UploadScoreEndpoint
{
    public const string Path = "/crossleaderboard/uploadscore.php";

    public static async Task<IResult> Handle(HttpRequest request, Leaderboard leaderboard, CancellationToken cancel)
    {
        if (PlayerQuery.Read(request, withScore: true, out var player) is string rejection)
            return Results.Text(rejection, statusCode: StatusCodes.Status400BadRequest);
        // Awaited first, so "ok" is sent only after the submission completed without an exception.
        await leaderboard.SubmitAsync(player, cancel);
        return Results.Text("ok");
    }
}
