using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Units;

namespace Tarvek.Game.UI.Menu.Units;

/// <summary>
/// The menu's unit panel: the grid of every soldier of the catalog, greyed while locked; the selected one as a live
/// preview with its figures; and its five permanent stat upgrades, bought with stars. Paying is the unit catalog's
/// business; the panel shows, gates and refreshes.
/// </summary>
public sealed partial class UnitPanelController : Component, IMenuPanel
{
    public const string UnitSelectTemplatePath = "UI/UnitSelect_UnitPanel";
    public const string UnlockedState = "Unlocked";
    public const string LockedState = "Lock";
    private static readonly Color LockedTint = new(110f / 255f, 110f / 255f, 110f / 255f, 1f);
    private static readonly Color UnselectedTint = new(146f / 255f, 146f / 255f, 146f / 255f, 1f);

    public string unitSelectedID = "01";
    public UnitDataController.UnitData unitData = null!;
    public GameObject? unitShow;
    public GameObject unitPanel = null!;
    public GameObject unitSelectPanel = null!;
    public bool isSetListUnit, isAssign;
    public Template pf_unitSelectButton = null!;
    public readonly List<GameObject> listUnitSelectButton = new();
    public readonly UnitPreview unitPreview = new();
    public readonly UpgradeStats upgradeStats = new();

    protected override void Awake() => AssignObject();

    public void OnOpen()
    {
        SetListUnit();
        SetInfo();
    }

    public void SetInfo()
    {
        SetListUnit();
        SetUnitPreview();
        SetStatsAndUpgradeInfo();
    }

    /// <summary>Once per panel lifetime (the menu is loaded afresh after every battle): one button per catalog unit.</summary>
    public void SetListUnit()
    {
        if (isSetListUnit) return;
        isSetListUnit = true;
        listUnitSelectButton.Clear();
        var grid = unitSelectPanel.GetComponent<GridLayout>()!;
        while (unitSelectPanel.Transform.ChildCount > 0)
        {
            var old = unitSelectPanel.Transform.GetChild(0).GameObject;
            old.Transform.SetParent(null);
            GameObject.Destroy(old);
        }
        grid.Reposition();

        int nextLevel = Master.LevelData!.lastLevel + 1;
        foreach (var unit in Master.UnitData!.listUnitData)
        {
            var button = pf_unitSelectButton.Instantiate(unitSelectPanel.Transform);
            Child(button, "LockIcon").SetActive(false);
            Child(button, "UnlockAtLevelValue").Transform.Parent!.GameObject.SetActive(false);
            var icon = Child(button, "Icon").GetComponent<UITexture>()!;
            if (nextLevel < unit.UnlockAtLevel)
            {
                icon.Sprite = Resources.Load<Sprite>(ArtPaths.UnitLock);
                icon.Color = LockedTint;
                button.Name = "Unit_" + unit.UnitID + "_" + LockedState;
            }
            else
            {
                icon.Sprite = Resources.Load<Sprite>(ArtPaths.UnitIconUpgrade(unit.UnitID));
                button.Name = "Unit_" + unit.UnitID + "_" + UnlockedState;
                listUnitSelectButton.Add(button);
            }
        }
        grid.Reposition();
        if (listUnitSelectButton.Count > 0) unitSelectedID = listUnitSelectButton[0].Name.Split('_')[1];
        SetUnitSelectButtonTexture();
    }

    /// <summary>The selected unit's button is drawn in full colour, the other unlocked ones dimmed.</summary>
    public void SetUnitSelectButtonTexture()
    {
        foreach (var button in listUnitSelectButton)
            Child(button, "Icon").GetComponent<UITexture>()!.Color =
                button.Name.Split('_')[1] == unitSelectedID ? Color.White : UnselectedTint;
    }

    /// <summary>A tap on a unit button's touch area, a child of the button named "Unit_" + id + "_" + state.</summary>
    public void UnitSelect_OnClick(GameObject unitSelectButton)
    {
        var parts = unitSelectButton.Transform.Parent!.GameObject.Name.Split('_');
        if (parts.Length == 3 && parts[2] == UnlockedState)
        {
            unitSelectedID = parts[1];
            SetInfo();
        }
        SetUnitSelectButtonTexture();
    }

    private static GameObject Child(GameObject parent, string name) =>
        Master.GetChildByName(parent, name) ?? throw new InvalidOperationException($"\"{parent.Name}\" has no \"{name}\".");
}
