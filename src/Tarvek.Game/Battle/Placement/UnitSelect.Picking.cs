using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Placement;

/// <summary>
/// A card picked from the keyboard: its unit follows the pointer with no button held, and the next click drops it
/// through the same release as a drag; a cancel takes it back.
/// </summary>
public sealed partial class UnitSelect
{
    /// <summary>Presses the card as a finger would; returns whether its unit is now being placed.</summary>
    public bool PickWithKey()
    {
        if (!isSelected) OnTouchIn();
        return isSelected;
    }

    public void FollowPointer() => OnTouching();

    public void CancelSelection()
    {
        if (!isSelected) return;
        TakeBack();
        isSelected = false;
        unit = null;
        Master.Lane!.HideUnitPosition();
    }
}
