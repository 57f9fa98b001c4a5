using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.Services;
using Tarvek.Game.UI;

namespace Tarvek.Game.UI.Popups;

/// <summary>
/// The publisher's game-over panel: the score of the game just over and the best one, an advert every seventh
/// time it is shown and the rate-us pop-up every tenth, and buttons to play again, watch a video, see the ranking
/// and rate the game. It counts and fills itself when it first runs.
/// </summary>
public sealed class GameOverPanel : Component
{
    public const string CounterKey = "GameOverCounter";
    public const string ScoreKey = "Score";
    public const string BestScoreKey = "BestScore";
    public const int AdEvery = 7;
    public const int RateUsEvery = 10;

    public Label BestScoreLabel = null!;
    public Label ScoreLabel = null!;
    public Popup popup = null!;
    private bool isLeaving;

    protected override void Start() => Show();

    public void Show()
    {
        int counter = Settings.GetInt(CounterKey) + 1;
        Settings.SetInt(CounterKey, counter);
        if (counter % AdEvery == 0) Adverts.Current.ShowGameOverAds();
        if (counter % RateUsEvery == 0) PublisherPrompts.Current.OpenRateUs();

        int score = Settings.GetInt(ScoreKey);
        int best = Math.Max(Settings.GetInt(BestScoreKey), score);
        Settings.SetInt(BestScoreKey, best);
        Settings.Save();
        BestScoreLabel.Text = "Best: " + best.ToString(CultureInfo.InvariantCulture);
        ScoreLabel.Text = "Score: " + score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Plays again: the battle scene loads behind the doors (there is no scene of any other name to replay).</summary>
    public void OnClickReplay()
    {
        if (isLeaving) return;
        isLeaving = true;
        Master.PlaySoundButtonClick();
        popup.Close();
        if (Master.UI.IsAlive()) Master.UI!.Transition(() => SceneManager.LoadScene(SceneNames.Play));
        else SceneManager.LoadScene(SceneNames.Play);
    }

    /// <summary>A video with nothing to earn: the rewarded kind, its reward left empty.</summary>
    public void OnClickVideoAds()
    {
        Master.PlaySoundButtonClick();
        Adverts.Current.ShowVideoRewardedAd(() => { });
    }

    public void OnClickLeaderboard()
    {
        Master.PlaySoundButtonClick();
        LeaderboardPrompt.Current.ShowRanking();
    }

    public void onClickRateUs()
    {
        Master.PlaySoundButtonClick();
        PublisherPrompts.Current.OpenRateUs();
    }

    public void OnClickClose()
    {
        Master.PlaySoundButtonClick();
        popup.Close();
    }
}
