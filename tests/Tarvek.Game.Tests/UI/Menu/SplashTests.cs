/*
 * Drives the splash scene in a headless host and checks both ways it gives way to the title
 * screen: on its own once the intro time is over, or early on a click or a key press.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

public class SplashTests
{
    [Fact]
    public void TheSplashLoadsTheTitleScreenWhenItsIntroHasPlayed()
    {
        using var world = new TitleWorld(SplashScene.Name);
        Assert.Equal(SplashScene.Name, SceneManager.ActiveSceneName);
        // Stops 0.1 s short of the intro's length and then runs 0.2 s more, so the change has to
        // fall inside that window.
        world.Seconds(SplashScene.IntroSeconds - 0.1f);
        Assert.Equal(SplashScene.Name, SceneManager.ActiveSceneName);
        world.Seconds(0.2f);
        Assert.Equal(FirstMenuScene.Name, SceneManager.ActiveSceneName);
        Assert.IsType<UIControllerFirstMenu>(Master.UI);
    }

    [Fact]
    public void AClickOrAKeySkipsTheRestOfTheIntro()
    {
        using var world = new TitleWorld(SplashScene.Name);
        world.Host.Click(new System.Numerics.Vector2(640f, 360f));
        world.Host.Step();
        Assert.Equal(FirstMenuScene.Name, SceneManager.ActiveSceneName);

        world.Host.LoadScene(SplashScene.Name);
        world.Seconds(0.5f);
        world.Host.KeyPress(Key.Space);
        world.Host.Step();
        Assert.Equal(FirstMenuScene.Name, SceneManager.ActiveSceneName);
    }
}
