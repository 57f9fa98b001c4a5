using Tarvek.Engine;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.Battle.Skills;

/// <summary>
/// The behaviour of a skill object on the battlefield. A skill template is a root with this behaviour on a child; the
/// behaviour moves and removes the root. Subclasses fill the hooks: creation, first frame, every frame, the drop
/// (<see cref="Set"/>), the drag (<see cref="OnChoosingPosition"/>) and the start of a contact.
/// </summary>
public abstract class SkillController : Component, IOnTriggerEnter2D, IOnCollisionEnter2D
{
    public string skillID = "";
    public SkillDataController.SkillData? data;
    public SpriteRenderer? spriteRenderer;

    /// <summary>The template a skill dragged from its card came from, whose pool its root goes back to.</summary>
    internal Template? template;

    /// <summary>The template root this behaviour sits under.</summary>
    protected GameObject Root => Transform.Parent!.GameObject;

    protected static SkillDataController Skills => Master.SkillData!;

    protected override void Awake() => OnAwake();

    protected override void Start()
    {
        data = Skills.GetSkillDataByID(skillID);
        OnStart();
    }

    protected override void Update() => OnUpdate();

    /// <summary>The skill is done: its root goes back to the battle's pool for the card's next drag, or is destroyed.</summary>
    public void Retire()
    {
        if (template == null)
        {
            GameObject.Destroy(Root);
            return;
        }
        StopAllRoutines();
        CancelInvoke();
        Tweens.Kill(Root);
        ReusePool.Park(Root, template);
    }

    /// <summary>
    /// Creation: components are looked up here rather than on the first frame, because a press and a release in the
    /// same frame hand the drop to a skill whose first frame has not come yet.
    /// </summary>
    public virtual void OnAwake() { }
    public virtual void OnStart() { }
    public virtual void OnUpdate() { }

    /// <summary>The finger was lifted: returns whether the skill was used (and the card should cool down).</summary>
    public virtual bool Set() => true;

    /// <summary>The finger moved while dragging the skill.</summary>
    public virtual void OnChoosingPosition() { }

    /// <summary>Something began touching the skill.</summary>
    public virtual void CollisionController(GameObject obj) { }

    public void OnTriggerEnter2D(Collider2D other) => CollisionController(other.GameObject);

    public void OnCollisionEnter2D(Collision2D collision) => CollisionController(collision.GameObject);

    /// <summary>Puts the skill root under the finger, in the battle world.</summary>
    protected void FollowFinger()
    {
        var finger = Master.Touch!.mousePositionGameplay;
        Root.Transform.Position = new System.Numerics.Vector3(finger.X, finger.Y, 0f);
    }

    /// <summary>A skill's blast shakes every camera of the battle for 0.3 s.</summary>
    protected static void ShakeOnBlast() => Master.Effect!.ShakeCamera(5, 0.3f, 3f, 1f);

    /// <summary>
    /// Every use of a skill counts once for its quest. As with kills, the count is written with the rest of the store
    /// when the battle ends, pauses or is left, not at every use in the middle of a fight.
    /// </summary>
    protected static void CountUse(string questID) => Master.QuestData!.IncreaseProgressValue(questID, 1, true, save: false);
}
