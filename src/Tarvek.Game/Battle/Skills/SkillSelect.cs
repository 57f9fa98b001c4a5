using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.Battle.Skills;

/// <summary>
/// One skill card of the battle's skill bar. This file holds what the card bar sets up (the record, the lock and the
/// card's look); dragging a skill onto the field and the cool-down live beside it.
/// </summary>
public partial class SkillSelect : Component
{
    private static readonly Color lockedIcon = new(1, 1, 1, 0.7f);

    public SkillDataController.SkillData skillData = null!;
    public bool isLock;
    public SpriteRenderer icon = null!;
    public readonly CardCountdown cooldown = new();
    public UITexture countdown => cooldown.Overlay;

    /// <summary>Shows the skill's icon (or the padlock), hides the cool-down overlay and starts hearing drags.</summary>
    public void SetInfo()
    {
        icon = Master.GetChildByName(GameObject, "Icon")!.GetComponent<SpriteRenderer>()!;
        cooldown.Overlay = Master.GetChildByName(GameObject, "Countdown")!.GetComponent<UITexture>()!;
        if (isLock)
        {
            icon.Sprite = Resources.Load<Sprite>("Textures/Skills/skill_locked");
            icon.Color = lockedIcon;
            LockedCardLook.Apply(GameObject, skillData.UnlockAtLevel);
            var button = icon.GameObject.GetComponent<Button>();
            if (button != null) GameObject.Destroy(button);
        }
        else
        {
            string id = skillData.SkillID;
            icon.Sprite = Resources.Load<Sprite>("Textures/Skills/Skill_" + id + "/Skill_" + id + "_Icon");
        }
        countdown.GameObject.SetActive(false);
        if (!isLock) AddTouchEvents();
    }
}
