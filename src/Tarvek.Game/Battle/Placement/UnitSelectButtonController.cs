using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Placement;

/// <summary>The button on each unit entry of the menu's unit panel: a tap selects that unit in the panel.</summary>
public sealed class UnitSelectButtonController : Component, IOnClick
{
    public void OnClick()
    {
        Master.PlaySoundButtonClick();
        BattleScreens.Current.SelectUnitInUnitPanel(GameObject);
    }
}
