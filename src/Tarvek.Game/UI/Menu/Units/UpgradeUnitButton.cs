using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Menu.Units;

/// <summary>The buy button of one stat row of the unit panel; taps arrive through its touch collider alone.</summary>
public sealed class UpgradeUnitButton : Component, IOnClick
{
    public void OnClick()
    {
        Master.Audio?.PlaySound("snd_buy", 0.8f);
        GameObject.GetComponentInParent<UnitPanelController>()?.UpgradeButton_OnClick(GameObject);
    }
}
