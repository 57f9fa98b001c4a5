/*
 * Walks from the title screen's leaderboard button through the privacy notice to the ranking, and
 * checks how the notice scrolls. Both tests install a LeaderboardClientPrompt while the TitleWorld
 * is being built, register the publisher setup, tap the button and step two frames to get the live
 * notice. The prompt and the address override are static, so they are put back in finally blocks.
 * The first test points the client at a local canned server and waits in real time for the ranking
 * to appear.
 */
using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Services;
using Tarvek.Game.Tests.UI.Menu;
using Tarvek.Game.UI.Menu;
using Tarvek.Tests.Shared.Leaderboard;

namespace Tarvek.Game.Tests.Publisher;

public class TitleRankingTests
{
    [Fact]
    public void TheTitleScreensButtonShowsTheNoticeWhoseAcceptOpensTheRankingAndCloseEndsIt()
    {
        using var server = new CannedHttpServer();
        var before = LeaderboardPrompt.Current;
        try
        {
            using var world = new TitleWorld(inWorld: () =>
            {
                // GetLeftPart with Authority keeps only scheme, host and port, so the override
                // carries no path.
                LeaderboardAddress.RunOverride = server.Address.GetLeftPart(UriPartial.Authority);
                LeaderboardPrompt.Current = new LeaderboardClientPrompt();
            });
            PublisherSetup.Register();
            world.Tap(world.Named("Button_Leaderboard"));
            world.Host.Step(2);
            var notice = LeaderboardWorld.Live<SampleWebView>()!;
            // The notice takes every touch: the sound switch beside it is out of reach.
            bool soundOn = Master.Audio!.isSoundOn;
            world.Tap(world.Named(AudioSwitches.SoundButtonName));
            world.Host.Step();
            Assert.Equal(soundOn, Master.Audio!.isSoundOn);

            world.Tap(Master.GetChildByName(notice.GameObject, "AcceptButton")!);
            world.Host.Step();
            // Accepting is remembered in the settings, not just in the open notice.
            Assert.Equal(1, world.Host.Settings.GetInt(LeaderboardManagerCS.AcceptedPrivacyKey, 0));
            var panel = LeaderboardWorld.Live<RankingManager>()!;
            var clock = Stopwatch.StartNew();
            // The server's answers take real time, not stepped frames, so the loop alternates a
            // frame with a short sleep. After five seconds it gives up and the assertion below
            // reports the failure.
            while (!panel.TransformView.ActiveSelf && clock.Elapsed < TimeSpan.FromSeconds(5))
            {
                world.Host.Step();
                Thread.Sleep(1);
            }
            Assert.True(panel.TransformView.ActiveSelf);
            Assert.Equal(2, server.Targets.Count);

            world.Tap(Master.GetChildByName(panel.GameObject, "CloseButton")!);
            world.Host.Step();
            // Closing must end the panel object itself; hiding its view would leave it alive and
            // findable.
            Assert.False(panel.IsAlive());
            Assert.Null(LeaderboardWorld.Live<RankingManager>());
        }
        finally
        {
            LeaderboardPrompt.Current = before;
            LeaderboardAddress.RunOverride = null;
        }
    }

    [Fact]
    public void ThePrivacyTextShowsAScrollBarAndTheWheelScrollsItWithinItsLength()
    {
        var before = LeaderboardPrompt.Current;
        try
        {
            using var world = new TitleWorld(inWorld: () => LeaderboardPrompt.Current = new LeaderboardClientPrompt());
            PublisherSetup.Register();
            world.Tap(world.Named("Button_Leaderboard"));
            world.Host.Step(2);
            var notice = LeaderboardWorld.Live<SampleWebView>()!;
            var page = notice.page;
            // The scrolling checks mean nothing unless the text overflows its window, so this is
            // asserted first.
            Assert.True(page.MaxPosition > page.MinPosition, "the packaged notice is longer than its window");
            Assert.True(notice.scrollBar.GameObject.ActiveInHierarchy);
            float thumbAtTop = notice.scrollThumb.Transform.LocalPosition.Y;

            Input.FeedWheel(-2f);
            world.Host.Step();
            // A negative wheel value moves towards the end of the text: -2 adds two WheelStep to
            // the position, while the thumb's Y falls.
            Assert.Equal(page.MinPosition + 2 * SampleWebView.WheelStep, page.Position, 2);
            Assert.True(notice.scrollThumb.Transform.LocalPosition.Y < thumbAtTop);

            // Wheeling on past either end stops at it.
            Input.FeedWheel(-1000f);
            world.Host.Step();
            Assert.Equal(page.MaxPosition, page.Position, 2);
            Input.FeedWheel(1000f);
            world.Host.Step();
            Assert.Equal(page.MinPosition, page.Position, 2);
            // The thumb must come back with the page, so its place follows the clamped position
            // rather than the summed wheel input.
            Assert.Equal(thumbAtTop, notice.scrollThumb.Transform.LocalPosition.Y, 2);
        }
        finally { LeaderboardPrompt.Current = before; }
    }
}
