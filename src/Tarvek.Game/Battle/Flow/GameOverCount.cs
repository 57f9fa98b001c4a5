using Tarvek.Engine;

namespace Tarvek.Game.Battle.Flow;

/// <summary>What the screens show after a result besides the result itself.</summary>
public enum GameOverFollowUp { None, Advert, RateUs }

/// <summary>
/// Every finished battle is counted under "GameOvers"; every fifth result brings the publisher's advert and,
/// when it is not a fifth, every seventh asks for a rating.
/// </summary>
public static class GameOverCount
{
    public const string GameOversKey = "GameOvers";
    private const int AdvertEvery = 5;
    private const int RateUsEvery = 7;

    /// <summary>Counts one more finished battle in the store and returns the new count.</summary>
    public static int Store()
    {
        int gameOvers = Settings.GetInt(GameOversKey, 0) + 1;
        Settings.SetInt(GameOversKey, gameOvers);
        Settings.Save();
        return gameOvers;
    }

    public static GameOverFollowUp FollowUpOf(int gameOvers) =>
        gameOvers % AdvertEvery == 0 ? GameOverFollowUp.Advert
        : gameOvers % RateUsEvery == 0 ? GameOverFollowUp.RateUs
        : GameOverFollowUp.None;
}
