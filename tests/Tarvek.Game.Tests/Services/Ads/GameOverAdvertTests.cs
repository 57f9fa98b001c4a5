using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Ads;
using Tarvek.Game.Services;
using Tarvek.Game.Tests.UI;
using Tarvek.Game.UI.Dialogs;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.Services.Ads;

public class GameOverAdvertTests
{
    /// <summary>
    /// A replay of level 1 (so no unlocks are announced) with four results behind the player and the game's own
    /// adverts in place, ready to be ended.
    /// </summary>
    private static ScreensWorld FifthResult(bool removedAds)
    {
        var world = new ScreensWorld(Level(gold: 100, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) }), lastLevel: 1);
        Adverts.Current = new Adverts.GameAdverts();
        world.Host.Settings.SetInt(GameOverCount.GameOversKey, 4);
        if (removedAds) world.Host.Settings.SetInt(PelakoKeys.RemovedAds, 1);
        world.Seconds(2f);
        return world;
    }

    [Fact]
    public void TheFifthResultShowsTheSampleAdvertAndSkipReturnsToTheDialog()
    {
        using var world = FifthResult(removedAds: false);

        var dialog = world.FinishBattle(unitsDead: 0);
        Assert.NotNull(ServicesWorld.Showing());
        world.Seconds(SampleAdvertScreen.SkippableAfter + 0.2f);
        world.Host.Click(ServicesWorld.SkipButton);

        Assert.Null(ServicesWorld.Showing());
        Assert.True(dialog.IsAlive());
        // The dialog goes on to its buttons, which take clicks again.
        Assert.True(world.Host.StepUntil(() => dialog.isCanClick, 10f));
    }

    [Fact]
    public void RemovedAdsLeaveTheFifthResultWithoutAnAdvert()
    {
        using var world = FifthResult(removedAds: true);

        world.FinishBattle(unitsDead: 0);
        world.Seconds(0.5f);

        Assert.Null(ServicesWorld.Showing());
    }
}
