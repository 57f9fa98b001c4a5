using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// The menu scene: six panels under one upper bar. The bar shows the player's stars, gems and energy with the
/// refill countdown and the button that buys energy, the open panel's title and the back button. Panel buttons
/// switch panels behind the doors; back returns to the home panel, and from there to the title screen.
/// </summary>
public sealed partial class UIControllerMenu : UIController, IMenuPanels
{
    public const int HomePanel = MenuPanelContent.Home;

    public Label starLabel = null!;
    public Label gemLabel = null!;
    public Label energyLabel = null!;
    public Label timeCountdownEnergyLabel = null!;
    public Label titlePanel = null!;
    public GameObject plusEnergyButton = null!;
    public readonly GameObject[] panels = new GameObject[MenuPanelContent.Count];
    public int currentPanel;

    public static readonly IReadOnlyDictionary<int, string> titleOfPanel = new Dictionary<int, string>
    {
        [MenuPanelContent.Home] = "Town Center",
        [MenuPanelContent.Units] = "Units",
        [MenuPanelContent.Skills] = "Skills",
        [MenuPanelContent.Quests] = "Quests",
        [MenuPanelContent.Shop] = "Shop",
        [MenuPanelContent.Library] = "Library",
    };

    private IMenuPanels? panelsBefore;

    /// <summary>True while this screen is up; it hands the panels back when it is destroyed.</summary>
    public bool IsMenuLoaded => this.IsAlive();

    public override void OnAwake()
    {
        Master.UIMenu = this;
        Master.UIGameplay = null;
        panelsBefore = MenuPanels.Current;
        MenuPanels.Current = this;
    }

    public override void OnStart()
    {
        Time.timeScale = 1f;
        foreach (var panel in panels) panel.SetActive(true);
        OpenPanel(StartPanel(), "", false);
        Master.defaultPanelMenu = HomePanel;
        Master.Audio?.PlayBackgroundMusic("bg_menu", 1f, false);
        var tutorial = TutorialLessons.Current;
        if (tutorial.currentTutorialIndex == TutorialLessons.UpgradeUnitInGameplay)
            tutorial.CheckAndFinishTutorial(TutorialLessons.UpgradeUnitInGameplay);
    }

    /// <summary>The panel asked for by the scene that sent the player here; anything out of range means home.</summary>
    private static int StartPanel()
    {
        int asked = Master.defaultPanelMenu;
        if (asked >= 0 && asked < MenuPanelContent.Count) return asked;
        Log.Warning($"The menu was asked to open on panel {asked}, which does not exist; it opens on the home panel.");
        return HomePanel;
    }

    public override void OnUpdate()
    {
        RefreshUpperBar();
        HandleEscape();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(MenuPanels.Current, this)) MenuPanels.Current = panelsBefore!;
        if (ReferenceEquals(Master.UIMenu, this)) Master.UIMenu = null;
        base.OnDestroy();
    }
}
