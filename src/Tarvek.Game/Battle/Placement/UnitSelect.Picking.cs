using Tarvek.Engine;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Placement;

/// <summary>
/// A card picked rather than dragged, with a key or a plain click on it: its unit follows the pointer with no button
/// held, and the next click drops it through the same release as a drag; a cancel, or a second click on the card,
/// takes it back.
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

    /// <summary>
    /// A press held no longer than the lesson waits before it says "let go over a lit spot" is a click; one held
    /// longer and let go over the card itself is a change of mind, and the unit goes back.
    /// </summary>
    public const float ClickSeconds = TutorialHoldSeconds;

    private float pressedAt;

    /// <summary>Whether the release ends a click on the card: a short press let go over the card.</summary>
    private bool IsClick(List<GameObject> underFinger)
    {
        if (Time.realtimeSinceStartup - pressedAt > ClickSeconds) return false;
        for (int i = 0; i < underFinger.Count; i++)
            if (underFinger[i] == GameObject) return true;
        return false;
    }

    /// <summary>Let go over the card itself, the press was a click: the unit stays picked, as a key would pick it.</summary>
    private void HoldAsPick() => Master.Touch!.GetComponent<BattleKeys>()?.HoldPick(this);
}
