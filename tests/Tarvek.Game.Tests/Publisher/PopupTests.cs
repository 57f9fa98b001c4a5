/*
 * Drives pop-ups through PopupManager inside a PublisherWorld and checks their animation, their
 * counters and the buttons on them. Each test builds its own world, opens a pop-up, moves the
 * headless host on by frames or seconds, then reads the animator, Settings or the recording
 * prompts. Stored counters and scores are written before the pop-up opens, because the panel works
 * from what it finds in Settings.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Publisher.Popups;
using Tarvek.Game.UI.Popups;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>The pop-up manager's pop-ups and the game-over panel's counting.</summary>
public class PopupTests
{
    /// <summary>
    /// The clock is stopped after the world is built, since the PublisherWorld constructor sets
    /// timeScale back to 1. Closing is probed on both sides of half a second: alive at 0.4, gone at
    /// 0.55.
    /// </summary>
    [Fact]
    public void APopUpGrowsInAndAfterClosingShrinksAndIsGoneHalfASecondLaterOnRealTime()
    {
        using var world = new PublisherWorld();
        Time.timeScale = 0f;
        var popup = PopupManager.Instance!.OpenRateUs()!;
        Assert.Same(PopupManager.Instance.Transform, popup.Transform.Parent);
        Assert.Equal(PopupAnimation.Open, popup.animator.CurrentState);
        world.Seconds(0.5f);
        Assert.Equal(Vector3.One, popup.Transform.LocalScale);

        popup.Close();
        Assert.Equal(PopupAnimation.Close, popup.animator.CurrentState);
        world.Seconds(0.4f);
        Assert.True(popup.IsAlive());
        world.Seconds(0.15f);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void APopUpWhoseOpeningWasReplacedSkipsTheClosingAnimationButIsStillRemoved()
    {
        using var world = new PublisherWorld();
        var popup = PopupManager.Instance!.OpenGameOver()!;
        world.Seconds(0.5f);
        // Playing another state takes the animator away from the opening state, so Close leaves
        // "Shake" running and the scale at one. Removal must therefore not depend on the closing
        // animation.
        popup.animator.Play("Shake");
        popup.Close();
        Assert.Equal("Shake", popup.animator.CurrentState);
        Assert.Equal(Vector3.One, popup.Transform.LocalScale);
        world.Seconds(0.55f);
        Assert.False(popup.IsAlive());
    }

    /// <summary>
    /// The count that matters is the one after this showing: 6 becomes 7 and asks for an advert, 9
    /// becomes 10 and asks for a rating, 69 becomes 70 and asks for both, 13 becomes 14 and repeats
    /// the advert.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(6, 1, 0)]
    [InlineData(9, 0, 1)]
    [InlineData(69, 1, 1)]
    [InlineData(13, 1, 0)]
    public void TheGameOverPanelAsksForAnAdvertEverySeventhTimeAndARatingEveryTenth(int shownBefore, int adverts, int ratings)
    {
        using var world = new PublisherWorld();
        Settings.SetInt(GameOverPanel.CounterKey, shownBefore);
        PopupManager.Instance!.OpenGameOver();
        world.Host.Step();

        Assert.Equal(shownBefore + 1, Settings.GetInt(GameOverPanel.CounterKey));
        Assert.Equal(adverts, world.Prompts.gameOverAds);
        Assert.Equal(ratings, world.Showing<RateUsManager>() == null ? 0 : 1);
    }

    [Theory]
    [InlineData(120, 90, 120)]
    [InlineData(50, 90, 90)]
    [InlineData(0, 0, 0)]
    public void TheBestScoreIsTheLargerOfTheStoredBestAndTheLastScore(int score, int bestBefore, int best)
    {
        using var world = new PublisherWorld();
        Settings.SetInt(GameOverPanel.ScoreKey, score);
        Settings.SetInt(GameOverPanel.BestScoreKey, bestBefore);
        PopupManager.Instance!.OpenGameOver();
        world.Host.Step();

        var panel = world.Showing<GameOverPanel>()!;
        Assert.Equal("Best: " + best, panel.BestScoreLabel.Text);
        Assert.Equal("Score: " + score, panel.ScoreLabel.Text);
        // The winner is also written back, so a score of 120 over a best of 90 stores 120, while
        // 50 leaves 90.
        Assert.Equal(best, Settings.GetInt(GameOverPanel.BestScoreKey));
    }

    [Fact]
    public void TheGameOverButtonsReachTheVideoTheRankingAndTheRatingAndReplayLoadsTheBattle()
    {
        using var world = new PublisherWorld();
        // The battle scene has to be registered before ReplayButton asks for it by name.
        PlayScene.Register();
        PopupManager.Instance!.OpenGameOver();
        world.Seconds(0.5f);
        world.TapButton("VideoButton");
        world.TapButton("RankingButton");
        Assert.Equal((1, 1), (world.Prompts.videos, world.Prompts.rankings));
        world.TapButton("RateButton");
        Assert.NotNull(world.Showing<RateUsManager>());
        world.Seconds(0.5f);
        // TapButton searches from the newest piece down, so this closes the rating pop-up and not
        // the panel beneath it. The wait that follows outlasts the half second a closing pop-up
        // stays alive.
        world.TapButton("CloseButton");
        world.Seconds(0.6f);

        world.TapButton("ReplayButton");
        world.Seconds(0.6f);
        Assert.Null(world.Showing<RateUsManager>());
        Assert.Equal(PlayScene.Name, SceneManager.ActiveSceneName);
        Assert.Null(world.Showing<GameOverPanel>());
    }
}
