using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game;
using Tarvek.Game.Autoplay;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Tools.Soak;

/// <summary>
/// A player's walk through the menus on the headless host, in a process of its own so the soak can kill it: the
/// splash, the title's Play, a few panels opened at random, then a level chosen on the map and played by the bot.
/// The game's warnings go to stderr, where the soak looks for them.
/// </summary>
internal static class MenuFlow
{
    public const string ChildOption = "--menu-flow";
    private const float Frame = 1f / 60f;

    public static string[] Arguments(string dataFolder, int seed) => [ChildOption, dataFolder, seed.ToString(CultureInfo.InvariantCulture)];

    public static int Run(string dataFolder, int seed)
    {
        var random = new Random(seed);
        GameSetup.Initialize();
        using var host = new HeadlessHost(dataFolder, Frame, DateTime.Now, seed, rethrowExceptions: false);
        Application.Reset(headless: true);
        host.LoadScene(SplashScene.Name);
        if (!host.StepUntil(() => SceneManager.ActiveSceneName == FirstMenuScene.Name, 10f)) return Fail("the splash never gave way to the title");

        var title = (UIControllerFirstMenu)Master.UI!;
        title.Button_OnClick(Master.GetChildByName(title.uiRoot!, UIControllerFirstMenu.PlayButtonName)!);
        if (!host.StepUntil(() => SceneManager.ActiveSceneName == MenuScene.Name, 10f)) return Fail("Play never opened the menu");
        host.StepSeconds(1f);

        for (int panels = random.Next(4); panels > 0; panels--)
        {
            MenuPanels.Current.OpenPanel(random.Next(MenuPanelContent.Count));
            host.StepSeconds(0.5f + (float)random.NextDouble() * 2f);
        }
        MenuPanels.Current.OpenPanel(MenuPanelContent.Home);
        host.StepSeconds(1f);

        var playable = PlayableLevels();
        if (playable.Count == 0) return Fail("the map offers no level");
        playable[random.Next(playable.Count)].onClick();
        if (!host.StepUntil(() => SceneManager.ActiveSceneName == PlayScene.Name, 10f)) return 0; // out of energy: the refill offer is the end of this walk
        var bot = new AutoplayBot(host);
        for (float played = 0; played < AutoplayMatch.MaxGameSeconds && !Master.isLevelComplete; played += Frame)
        {
            bot.BeforeFrame();
            host.Step();
        }
        host.StepSeconds(5f);
        return 0;
    }

    private static List<LevelButton> PlayableLevels()
    {
        var home = Master.UIMenu!.panels[MenuPanelContent.Home].GetComponent<HomePanelController>()!;
        var buttons = new List<LevelButton>();
        var slots = home.levelButtons.Transform;
        for (int i = 0; i < slots.ChildCount; i++)
        {
            var slot = slots.GetChild(i);
            for (int j = 0; j < slot.ChildCount; j++)
                if (slot.GetChild(j).GameObject.GetComponent<LevelButton>() is { isActive: true } button) buttons.Add(button);
        }
        return buttons;
    }

    private static int Fail(string what)
    {
        Console.Error.WriteLine("[Error] menu flow: " + what);
        return 1;
    }
}
