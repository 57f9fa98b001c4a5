namespace Tarvek.Game.Core;

/// <summary>Web addresses the game opens; kept in one place so a release can point them at its real pages.</summary>
public static class GameLinks
{
    public const string StorePage = "https://tarvek.example.org/";
    public const string DeveloperPage = "https://tarvek.example.org/games";
    /// <summary>Asked, without waiting for the answer, before an advert to see whether the network is there at all.</summary>
    public const string ConnectivityProbe = "https://www.example.com/";
}
