using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Tools.ScreenGallery;

/// <summary>
/// The screens between battles the gallery can show beside the spending panels: the title screen, the exit
/// question, the songs and settings panels over the title, the home map, the shop and library panels and the reward dialogs.
/// </summary>
public static class MenuPoses
{
    public static readonly string[] Names =
        { "title", "exit", "songs", "titlesettings", "home", "shop", "library", "freereward", "gotreward" };

    /// <summary>
    /// A player some way along: fourteen levels cleared with mixed stars, every lesson behind them, energy short,
    /// stars and gems to spend.
    /// </summary>
    public static void Prepare(SettingsStore settings)
    {
        for (int lesson = 0; lesson < TutorialController.TutorialsIndex.Count; lesson++)
            settings.SetInt(TutorialController.DoneKey(lesson), 1);
        settings.SetInt("LastLevel", 14);
        for (int level = 1; level <= 14; level++) settings.SetInt("StarAtLevel_" + level, 1 + level % 3);
        settings.SetInt("Energy", 3);
        settings.SetInt("Gem", 25);
        settings.SetInt("Star", 480);
    }

    public static void Build(string pose)
    {
        if (pose is "title" or "exit" or "songs" or "titlesettings") FirstMenuScene.Build();
        else MenuScene.Build();
        new GameObject("Gallery Director").AddComponent(new MenuPoseDirector { pose = pose });
    }
}

/// <summary>Once the screen has started, opens the asked-for panel or dialog.</summary>
public sealed class MenuPoseDirector : Component
{
    public string pose = "home";
    private bool done;

    protected override void Update()
    {
        if (done) return;
        done = true;
        switch (pose)
        {
            case "exit":
                Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.ExitGameDialog);
                break;
            case "songs":
                ((UIControllerFirstMenu)Master.UI!).OnClickSongs();
                break;
            case "titlesettings":
                ((UIControllerFirstMenu)Master.UI!).OnClickSettings();
                break;
            case "freereward":
                Master.UIMenu!.panels[MenuPanelContent.Home].GetComponent<HomePanelController>()!.FreeRewardButton_OnClick();
                break;
            case "gotreward":
                Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.GotRewardDialog, 0.3f, new[] { "5", "120" });
                break;
            case "shop":
                Master.UIMenu!.OpenPanel(MenuPanelContent.Shop, "", false);
                break;
            case "library":
                Master.UIMenu!.OpenPanel(MenuPanelContent.Library, "", false);
                break;
        }
    }
}
