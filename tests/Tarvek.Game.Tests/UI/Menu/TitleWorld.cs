/*
 * Wraps a ScreensWorld so a test can run the title screen or the splash. The constructor builds
 * that world, resets the static Application, loads the scene and steps one frame, so a caller
 * starts with a running scene. Dispose releases the inner world and resets Application again for
 * the next test.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Tests.Battle;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

/// <summary>A scene before the menu (the title screen or the splash) in a headless host, with the game's small test catalog.</summary>
internal sealed class TitleWorld : IDisposable
{
    private readonly ScreensWorld screens;

    public TitleWorld(string scene = FirstMenuScene.Name, Action? inWorld = null)
    {
        screens = new ScreensWorld(TestLevels.Level(gold: 100, levelCount: 3, waves: new[] { new TestLevels.Group(60f, ("T1", 1)) }),
            inWorld: inWorld);
        Application.Reset(headless: true);
        Host.LoadScene(scene);
        Host.Step();
    }

    public HeadlessHost Host => screens.Host;
    public ScreensWorld Screens => screens;
    /// <summary>
    /// Casts whatever controller is current, so this, and Named and Tap which go through it, work
    /// only while the title screen is active.
    /// </summary>
    public UIControllerFirstMenu Title => (UIControllerFirstMenu)Master.UI!;
    public T? Dialog<T>() where T : DialogController => screens.Dialog<T>();
    public void Seconds(float seconds) => Host.StepSeconds(seconds);
    public GameObject Named(string name) => Master.GetChildByName(Title.uiRoot, name)!;

    public void Tap(GameObject target)
    {
        var world = target.Transform.Position;
        Host.Click(Title.camera!.WorldToScreen(new Vector2(world.X, world.Y)));
    }

    public void Dispose()
    {
        screens.Dispose();
        Application.Reset(headless: true);
    }
}
