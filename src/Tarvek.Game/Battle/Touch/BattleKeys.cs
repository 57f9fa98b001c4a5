using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Skills;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Touch;

/// <summary>
/// The battle's keyboard: 1–8 pick the unit cards in bar order and Q, W, E the skill cards (a plain click on a unit
/// card picks it too); the picked card then follows the pointer, and a click drops it exactly as a drag's release
/// would. The right button or Esc takes a pick back (that Esc does not also pause). Space switches double speed.
/// </summary>
public sealed class BattleKeys : Component
{
    private static readonly Key[] unitKeys =
        { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8 };
    private static readonly Key[] skillKeys = { Key.Q, Key.W, Key.E };
    private static int escapeTakenAtFrame { get => Master.Services.Own<EscapeTaken>().frame; set => Master.Services.Own<EscapeTaken>().frame = value; }

    /// <summary>The frame of the running world whose Esc the battle took.</summary>
    private sealed class EscapeTaken
    {
        public int frame = -1;
    }

    private UnitSelect? pickedUnit;
    private SkillSelect? pickedSkill;

    /// <summary>After the touch dispatch, which drops a pick on release, and before the screen's own Esc.</summary>
    public override int ExecutionOrder => -900;

    /// <summary>Whether Esc was spent this frame on taking back a pick.</summary>
    public static bool TookEscapeThisFrame => escapeTakenAtFrame == Time.frameCount;

    public bool HasPick => pickedUnit != null || pickedSkill != null;

    protected override void Update()
    {
        ForgetDroppedPick();
        if (Time.timeScale <= 0f || BattleScreens.Current.IsDialogShowing) return;
        if (HasPick && (Input.secondaryDown || Input.GetKeyDown(Key.Escape)))
        {
            if (Input.GetKeyDown(Key.Escape)) escapeTakenAtFrame = Time.frameCount;
            CancelPick();
        }
        if (Input.GetKeyDown(Key.Space) && Master.isGameStart) SpeedButton_OnClick();
        for (int i = 0; i < unitKeys.Length; i++)
            if (Input.GetKeyDown(unitKeys[i])) PickUnit(i);
        for (int i = 0; i < skillKeys.Length; i++)
            if (Input.GetKeyDown(skillKeys[i])) PickSkill(i);
        if (!Input.pointerHeld) FollowPointer();
    }

    /// <summary>The HUD's speed button and Space.</summary>
    public static void SpeedButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        GameSpeed.Toggle();
    }

    public void PickUnit(int index)
    {
        var card = CardAt<UnitSelect>("UnitSelectGrid", index);
        if (card == null || card.isLock) return;
        CancelPick();
        if (card.PickWithKey()) pickedUnit = card;
    }

    /// <summary>A card clicked rather than dragged becomes the pick, as its key would make it.</summary>
    public void HoldPick(UnitSelect card)
    {
        if (pickedUnit == card) return;
        CancelPick();
        pickedUnit = card;
    }

    public void PickSkill(int index)
    {
        var card = CardAt<SkillSelect>("SkillSelectGrid", index);
        if (card == null || card.isLock) return;
        CancelPick();
        card.OnTouchIn();
        if (card.isSelected) pickedSkill = card;
    }

    public void CancelPick()
    {
        pickedUnit?.CancelSelection();
        pickedSkill?.CancelSelection();
        pickedUnit = null;
        pickedSkill = null;
    }

    private void FollowPointer()
    {
        pickedUnit?.FollowPointer();
        pickedSkill?.FollowPointer();
    }

    /// <summary>A click drops the pick through the card's own release; from then on it is the card's business.</summary>
    private void ForgetDroppedPick()
    {
        if (pickedUnit != null && !(pickedUnit.IsAlive() && pickedUnit.isSelected)) pickedUnit = null;
        if (pickedSkill != null && !(pickedSkill.IsAlive() && pickedSkill.isSelected)) pickedSkill = null;
    }

    private static T? CardAt<T>(string barName, int index) where T : Component
    {
        var gameplay = Master.Gameplay;
        if (!gameplay.IsAlive()) return null;
        var bar = Master.GetChildByName(gameplay!.gameplayRoot, barName);
        if (bar == null || index >= bar.Transform.ChildCount) return null;
        return bar.Transform.GetChild(index).GameObject.GetComponent<T>();
    }
}
