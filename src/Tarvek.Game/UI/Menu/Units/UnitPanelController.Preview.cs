using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.UI.Menu.Units;

/// <summary>The selected unit shown as itself: its battle figure idling in the preview box, and its figures.</summary>
public sealed partial class UnitPanelController
{
    public const string NoReloadText = "No";

    public void SetUnitPreview()
    {
        if (unitShow.IsAlive()) GameObject.Destroy(unitShow);
        unitData = Master.UnitData!.GetUnitDataWithUpgradeByID(unitSelectedID)
            ?? throw new KeyNotFoundException($"No unit '{unitSelectedID}' in the unit catalog.");

        var holder = unitPreview.unitShowPanel;
        unitShow = TemplateSpawn.AddChild(Master.GetUnitTemplateByID(unitSelectedID)!, holder);
        // The UI camera draws the figure, and the unit has no battle to take part in.
        Child(unitShow, "Sprite").Layer = holder.Layer;
        unitShow.AddComponent<UnitPreviewShowOff>();

        unitPreview.unitNameLabel.Text = unitData.UnitName;
        unitPreview.unitPriceLabel.Text = PanelText.Number(unitData.Price);
        unitPreview.unitTimeCountdownLabel.Text = PanelText.Number(unitData.TimeCountdownSelect);
        unitPreview.unitAmmoLabel.Text = unitData.NumberOfAmmoToReload == -1 ? NoReloadText : PanelText.Number(unitData.NumberOfAmmoToReload);
        unitPreview.unitNumberOfShootToUpgradeLabel.Text = PanelText.Number(unitData.NumberOfShootToUpgrade);
    }
}
