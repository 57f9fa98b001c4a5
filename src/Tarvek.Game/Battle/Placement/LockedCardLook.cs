using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Placement;

/// <summary>
/// A unit or skill card that is not unlocked yet draws as a dim, flat slot with a small padlock, so the bar's usable
/// cards stand out from the slots still to come.
/// </summary>
public static class LockedCardLook
{
    public const string FramePath = "Textures/UI/Battle/CardFrameLocked";

    public const string UnlockLevelName = "UnlockLevel";
    public const string UnlockLevelText = "Level ";

    /// <summary>The locked frame, and along the bottom the level that opens the card.</summary>
    public static void Apply(GameObject card, int unlockAtLevel)
    {
        if (Master.GetChildByName(card, UnlockLevelName)?.GetComponent<Label>() is { } level)
        {
            level.Text = UnlockLevelText + unlockAtLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
            level.GameObject.SetActive(true);
        }
        if (Master.GetChildByName(card, "BG")?.GetComponent<SpriteRenderer>() is { } frame)
            frame.Sprite = Resources.Load<Sprite>(FramePath);
    }
}
