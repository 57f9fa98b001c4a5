using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Tests.Battle;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Menu;

/// <summary>
/// The menu scene in a headless host over a catalog of <see cref="LevelCount"/> small levels, reached from a battle
/// the way a player comes back to it, with the given progress, stored stars and energy.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    public const int LevelCount = 40;
    private readonly ScreensWorld screens;

    public MenuWorld(int lastLevel = 0, int energy = 5, params (int level, int stars)[] stars)
        : this(lastLevel, energy, sentToPanel: null, stars)
    {
    }

    private MenuWorld(int lastLevel, int energy, int? sentToPanel, (int level, int stars)[] stars, int? launchLevel = null)
    {
        screens = new ScreensWorld(TestLevels.Level(gold: 100, levelCount: LevelCount, waves: new[] { new TestLevels.Group(60f, ("T1", 1)) }),
            lastLevel, energy: energy);
        if (launchLevel != null) GameSetup.MenuLaunchLevel = launchLevel;
        foreach (var (level, won) in stars) Host.Settings.SetInt(LevelDataController.StarAtLevelKeyPrefix + level, won);
        if (sentToPanel is int panel) Master.defaultPanelMenu = panel;
        Host.LoadScene(MenuScene.Name);
        Host.Step();
    }

    /// <summary>The menu of a world started with <c>--level</c> <paramref name="level"/>.</summary>
    public static MenuWorld Launching(int level, int lastLevel = 0, int energy = 5) => new(lastLevel, energy, null, Array.Empty<(int, int)>(), level);

    /// <summary>The menu as a battle's screen sends the player to one of its panels (the energy dialog to the shop).</summary>
    public static MenuWorld SentTo(int panel) => new(0, 5, panel, Array.Empty<(int, int)>());

    public HeadlessHost Host => screens.Host;
    public UIControllerMenu Menu => Master.UIMenu!;
    public HomePanelController Home => Menu.panels[MenuPanelContent.Home].GetComponent<HomePanelController>()!;
    public ScrollStrip Strip => Home.levelSelectPanel.GetComponent<ScrollStrip>()!;
    public T? Dialog<T>() where T : DialogController => screens.Dialog<T>();

    /// <summary>The button of level <paramref name="n"/> as the home panel made it on its latest opening.</summary>
    public LevelButton Level(int n)
    {
        var slot = Master.GetChildByName(Home.levelButtons, n.ToString())!.Transform;
        return slot.GetChild(slot.ChildCount - 1).GameObject.GetComponent<LevelButton>()!;
    }

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Taps an object of the screen where the player sees it, through the pointer.</summary>
    public void Tap(GameObject target)
    {
        var world = target.Transform.Position;
        Host.Click(Menu.camera!.WorldToScreen(new Vector2(world.X, world.Y)));
    }

    public GameObject Named(string name) => Master.GetChildByName(Menu.uiRoot, name)!;

    /// <summary>The panel shown now: exactly one is active.</summary>
    public int ShownPanel() => Array.FindIndex(Menu.panels, p => p.ActiveSelf);

    /// <summary>Door transitions alive now.</summary>
    public static int Doors()
    {
        int count = 0;
        var runtime = Runtime.Current!;
        for (int i = 0; i < runtime.RootCount; i++)
            if (runtime.GetRoot(i).IsAlive() && runtime.GetRoot(i).GetComponent<Transition>() != null) count++;
        return count;
    }

    /// <summary>The warnings written to the log while <paramref name="act"/> runs.</summary>
    public static List<string> WarningsDuring(Action act)
    {
        var warnings = new List<string>();
        Action<LogLevel, string> sink = (level, message) =>
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        };
        var capture = Log.Capture(sink);
        try { act(); }
        finally { capture.Dispose(); }
        return warnings;
    }

    public void Dispose() => screens.Dispose();
}
