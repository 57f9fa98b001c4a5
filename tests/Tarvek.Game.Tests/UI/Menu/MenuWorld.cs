using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Tests.Battle;

namespace Tarvek.Game.Tests.UI.Menu;

/// <summary>
/// The start screen in a headless host over a catalog of <see cref="LevelCount"/> small levels, reached from a battle
/// the way a player comes back to it, with the given progress, stored stars and energy.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    public const int LevelCount = 12;
    private readonly ScreensWorld screens;

    public MenuWorld(int lastLevel = 0, int energy = 5, params (int level, int stars)[] stars)
    {
        screens = new ScreensWorld(TestLevels.Level(gold: 100, levelCount: LevelCount, waves: new[] { new TestLevels.Group(60f, ("T1", 1)) }), lastLevel,
            energy: energy);
        foreach (var (level, won) in stars) Host.Settings.SetInt(LevelDataController.StarAtLevelKeyPrefix + level, won);
        Host.LoadScene("Menu");
        Host.Step();
    }

    public HeadlessHost Host => screens.Host;
    public TemporaryMenuController Menu => (TemporaryMenuController)Master.UI!;
    public MenuLevelButton Level(int n) => Menu.levelButtons[n - 1];
    public T? Dialog<T>() where T : DialogController => screens.Dialog<T>();

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Taps an object of the screen where the player sees it, through the pointer.</summary>
    public void Tap(GameObject target)
    {
        var world = target.Transform.Position;
        Host.Click(Menu.camera!.WorldToScreen(new Vector2(world.X, world.Y)));
    }

    public GameObject Named(string name) => Master.GetChildByName(Menu.uiRoot, name)!;

    public void Dispose() => screens.Dispose();
}
