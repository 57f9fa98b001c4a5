using System.Globalization;
using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>
/// Where the ranking server is and how its two requests are spelled. The base address is a setting; the command line
/// may name another one for a single run. Every query value is percent-encoded, so a name holding spaces, "&amp;",
/// "=" or any other character reaches the server as one value.
/// </summary>
public static class LeaderboardAddress
{
    public const string SettingKey = "RankingServerUrl";
    public const string DefaultBase = "http://127.0.0.1:5080";
    public const string UploadPath = "/crossleaderboard/uploadscore.php?";
    public const string RankingPath = "/crossleaderboard/ranking.php?";

    /// <summary>The address given with <c>--ranking-url</c>; it is never stored.</summary>
    public static string? RunOverride { get => Core.WorldLaunch.Current.RankingAddress; set => Core.WorldLaunch.Current.RankingAddress = value; }

    /// <summary>The address in use; a stored one that is not a plain http or https address is refused for the default.</summary>
    public static string Base
    {
        get
        {
            if (RunOverride != null) return RunOverride;
            string stored = Settings.GetString(SettingKey, DefaultBase);
            if (IsUsable(stored)) return stored.TrimEnd('/');
            Log.Warning($"The stored ranking address is not an http or https address; {DefaultBase} is used.");
            return DefaultBase;
        }
    }

    /// <summary>An absolute http or https address with no query or fragment of its own.</summary>
    public static bool IsUsable(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Query.Length == 0 && uri.Fragment.Length == 0 && uri.UserInfo.Length == 0;

    public static string Upload(string uploadPrefix, string name, string region, int score) =>
        uploadPrefix + "name=" + Uri.EscapeDataString(name) + "&region=" + Uri.EscapeDataString(region)
        + "&score=" + score.ToString(CultureInfo.InvariantCulture);

    public static string Ranking(string baseAddress, string name, string region) =>
        baseAddress + RankingPath + "name=" + Uri.EscapeDataString(name) + "&region=" + Uri.EscapeDataString(region);
}
