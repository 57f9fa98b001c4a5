using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Skills;

/// <summary>
/// Dragging from a skill card: a press on the card creates the skill under the finger, the skill follows the drag,
/// the release hands the drop to the skill, and a used skill cools the card down.
/// </summary>
public partial class SkillSelect : IOnTouchIn
{
    /// <summary>The mine goes onto a build position, so its drag shows the free ones.</summary>
    private const string MineSkillID = "01";

    public bool isCountingdown => cooldown.IsRunning;
    public bool isSelected;
    public bool isCanSelect;
    public Template? pf_skill;
    public GameObject? skill;

    private Action? onTouching, onTouchUp;
    private SkillController? draggedSkill;

    protected override void Start()
    {
        isCanSelect = true;
        pf_skill = Master.GetSkillTemplateByID(skillData.SkillID);
    }

    /// <summary>Drags and releases are heard anywhere on the screen, not only over the card.</summary>
    private void AddTouchEvents()
    {
        onTouching ??= OnDragging;
        onTouchUp ??= OnReleased;
        Master.Touch!.AddTouchEvent(TouchController.TouchType.Touching, onTouching);
        Master.Touch!.AddTouchEvent(TouchController.TouchType.TouchUp, onTouchUp);
    }

    public void OnTouchIn()
    {
        if (!isCanSelect || isCountingdown || isLock || !Master.isGameStart) return;
        isSelected = true;
        Master.PlaySoundButtonClick();
        if (skillData.SkillID == MineSkillID) Master.Lane!.ShowUnitPositionsAvailable();
        var gameplay = Master.Gameplay!;
        skill = ReusePool.Take(pf_skill!, gameplay.skillsRoot);
        var touch = gameplay.camera.ScreenToWorldPoint(new Vector3(Input.pointerPosition.X, Input.pointerPosition.Y, 0f));
        skill.Transform.Position = new Vector3(touch.X, touch.Y, 0f);
        draggedSkill = skill.GetComponentInChildren<SkillController>(true);
        if (draggedSkill != null) draggedSkill.template = pf_skill;
    }

    private void OnDragging()
    {
        if (isSelected && draggedSkill.IsAlive()) draggedSkill!.OnChoosingPosition();
    }

    /// <summary>The picked skill follows the pointer without a held button (picked from the keyboard).</summary>
    public void FollowPointer() => OnDragging();

    /// <summary>Takes back the skill being placed; the card does not cool down.</summary>
    public void CancelSelection()
    {
        if (!isSelected) return;
        if (draggedSkill.IsAlive()) draggedSkill!.Retire();
        else if (skill.IsAlive()) GameObject.Destroy(skill);
        if (skillData.SkillID == MineSkillID) Master.Lane!.HideUnitPosition();
        isSelected = false;
        skill = null;
        draggedSkill = null;
    }

    private void OnReleased()
    {
        if (!isSelected) return;
        if (draggedSkill.IsAlive() && draggedSkill!.Set()) StartCountdown();
        isSelected = false;
        skill = null;
        draggedSkill = null;
    }

    /// <summary>The card takes no new drag until its overlay has emptied.</summary>
    public void StartCountdown() => cooldown.Start(skillData.TimeCountdown);

    protected override void Awake() => HoverTargets.Join(this);

    protected override void OnDestroy()
    {
        HoverTargets.Leave(this);
        if (!Master.Touch.IsAlive()) return;
        if (onTouching != null) Master.Touch!.RemoveTouchEvent(TouchController.TouchType.Touching, onTouching);
        if (onTouchUp != null) Master.Touch!.RemoveTouchEvent(TouchController.TouchType.TouchUp, onTouchUp);
    }
}
