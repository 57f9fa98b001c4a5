using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;

namespace Tarvek.Game.UI.Menu;

public sealed partial class UIControllerMenu
{
    public const string UnitButtonName = "UnitButton";
    public const string SkillButtonName = "SkillButton";
    public const string QuestButtonName = "QuestButton";
    public const string ShopButtonName = "ShopButton";
    public const string LibraryButtonName = "LibraryButton";
    public const string BackButtonName = "BackButton";
    private const float EnergyDialogSeconds = 0.4f;

    private readonly List<IMenuPanel> openedPanels = new();
    /// <summary>The panel buttons along the bottom, given by the menu's template.</summary>
    public PanelTabs? tabs;
    private bool isChanging;

    /// <summary>
    /// Starts one change of panel or screen. While one is on its way every further request is dropped: a second tap
    /// (or key) during the doors would otherwise switch twice or start two scene loads.
    /// </summary>
    public bool TryBeginChange()
    {
        if (isChanging) return false;
        isChanging = true;
        return true;
    }

    /// <summary>Switches to a panel, behind the doors unless <paramref name="isTransition"/> is false.</summary>
    public void OpenPanel(int index, string titlePanelStr = "", bool isTransition = true)
    {
        if (index < 0 || index >= panels.Length)
        {
            Log.Warning($"There is no menu panel {index}; the home panel opens instead.");
            index = HomePanel;
        }
        if (!isTransition)
        {
            currentPanel = index;
            ShowPanel(index, titlePanelStr);
            return;
        }
        if (!TryBeginChange()) return;
        currentPanel = index;
        Transition(() => ShowPanel(index, titlePanelStr), () => isChanging = false);
    }

    private void ShowPanel(int index, string titlePanelStr)
    {
        for (int i = 0; i < panels.Length; i++) panels[i].SetActive(i == index);
        openedPanels.Clear();
        panels[index].GetComponents(openedPanels);
        foreach (var panel in openedPanels) panel.OnOpen();
        titlePanel.Text = titlePanelStr.Length > 0 ? titlePanelStr : titleOfPanel[index];
        tabs?.Mark(index);
    }

    /// <summary>The panel buttons and the back button, told apart by name.</summary>
    public void OpenPanel_OnClick(GameObject button)
    {
        Master.PlaySoundButtonClick();
        switch (button.Name)
        {
            case UnitButtonName:
                TutorialLessons.Current.CheckAndContinueNextStepTutorial(TutorialLessons.UpgradeStatsOfUnit);
                OpenPanel(MenuPanelContent.Units);
                break;
            case SkillButtonName: OpenPanel(MenuPanelContent.Skills); break;
            case QuestButtonName: OpenPanel(MenuPanelContent.Quests); break;
            case ShopButtonName:
                // A lesson leads the player step by step; the shop would take them off its path.
                if (!TutorialLessons.Current.isDoingTutorial) OpenPanel(MenuPanelContent.Shop);
                break;
            case LibraryButtonName: OpenPanel(MenuPanelContent.Library); break;
            case BackButtonName: Back(); break;
        }
    }

    /// <summary>Back leads home, and from home to the title screen.</summary>
    private void Back()
    {
        if (currentPanel == HomePanel) GoToFirstMenu();
        else OpenPanel(HomePanel);
    }

    public void GoToShopButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        OpenPanel(MenuPanelContent.Shop, titleOfPanel[MenuPanelContent.Shop]);
    }

    public void FillFullEnergyButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        if (isChanging) return;
        ShowDialog(Dialog.ListDialogs.FillEnergyDialog, EnergyDialogSeconds);
    }

    public void GoToFirstMenu()
    {
        if (!TryBeginChange()) return;
        Transition(() => SceneManager.LoadScene(SceneNames.FirstMenu));
    }

    /// <summary>Esc does what the close control of the open dialog does, or else what the back button does.</summary>
    private void HandleEscape()
    {
        if (!EscapeForScreen) return;
        if (!isChanging) Back();
    }
}
