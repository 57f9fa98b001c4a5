using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Enemies;
using static Tarvek.Game.Data.Enemies.EnemyDataController;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>
/// One enemy on the battlefield: walks left along its lane, stops and strikes when a unit of its lane is in reach,
/// loses health to bullets and skills, can be frozen, drops gold and dies, or escapes off the left edge. It harms
/// units only through its weapon child, whose contact the unit notices. Kinds with abilities derive from it.
/// </summary>
public partial class EnemyController : Component, IOnTouching, IOnTriggerEnter2D, IOnCollisionEnter2D
{
    public const string GeneralTemplatePath = "Characters/Enemies/General";
    public const string CriticalTemplatePath = "Critical";
    public const string GoldDropTemplatePath = "GoldDrop";
    public const string EscapeMarkerName = "OutOfScreenLeft";
    public const string UnitTag = "Unit";
    /// <summary>World units walked per unit of move speed and second.</summary>
    private const float WalkStep = -0.006f;
    private const float UnlockCheckDelay = 2.5f;

    public sealed class Status
    {
        public float CurrentHealth;
        /// <summary>The 1-based lane the enemy walks along, set by the wave scheduler right after creation.</summary>
        public int CurrentLane;
        public bool IsCanAttack;
        public bool IsAttacking;
        public bool IsFreezing;
    }

    /// <summary>The animation state flags.</summary>
    public sealed class AnimationState
    {
        public bool Idle, Walk, Attack, Dead;
    }

    public string enemyID = "";
    public string weaponName = "Weapon";
    public EnemyData data = null!;
    public Status status = new();
    public AnimationState action = new();
    public const float maxTimeToAttack = 7f;
    public const float minTimeToAttack = 0.2f;
    public GameObject general = null!;
    public SpriteRenderer spriteRenderer = null!;
    public Animator animator = null!;
    public float timeToAttack;
    public bool stopAllAction;
    public GameObject weapon = null!;
    public Slider healthBar = null!;
    public Template critical = null!;
    public UITexture freezeEffect = null!;
    public float timeUpdate = 0.2f;
    public bool isAutoSetSprite = true;
    public bool isFirstAttack;

    // The enemy's statistics, made with it and filled at its first frame, which so allocates nothing.
    private readonly EnemyDataController.EnemyData ownRecord = new();

    // Sprite folders of the four states, so the per-frame swap builds no paths; fields rather than an array, so the
    // swap reads them with the rest of the enemy.
    private StateSprites? idleSprites, walkSprites, attackSprites, deadSprites;

    // Made with the enemy, so its first frame and its death build no delegates.
    private Action checkUnlock = null!, removeObject = null!;

    protected override void Awake()
    {
        checkUnlock = CheckUnlock;
        removeObject = Retire;
        MakeBehaviourCalls();
        AssignObject();
        OnAwake();
    }

    /// <summary>Critical markers over one enemy at once that find room among its children without growing them.</summary>
    private const int MarkerRoom = 8;

    /// <summary>Adds the shared parts and finds the named children.</summary>
    public void AssignObject()
    {
        general = TemplateSpawn.AddChild(Master.GetTemplate(GeneralTemplatePath)!, GameObject);
        general.Name = "General";
        animator = GetComponent<Animator>()!;
        spriteRenderer = Find("Sprite").GetComponent<SpriteRenderer>()!;
        weapon = Find(weaponName);
        freezeEffect = Find("FreezeEffect").GetComponent<UITexture>()!;
        freezeEffect.GameObject.SetActive(false);
        weapon.SetActive(false);
        healthBar = Find("HealthBar").GetComponent<Slider>()!;
        healthBar.Value = 1f;
        healthBar.GameObject.SetActive(false);
        spriteColor = spriteRenderer.Color;
        body = GetComponent<BoxCollider2D>();
        critical = Master.GetTemplate(CriticalTemplatePath)!;
        Transform.ReserveChildren(MarkerRoom);
        BattleLayers.PutWeapons(GameObject);
    }

    protected GameObject Find(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"Enemy '{Name}' has no \"{name}\".");

    protected override void Start()
    {
        ReadyForANewLife();
        Transform.GetChild(0).LocalScale = new Vector3(90f, 90f, 90f);
        data = Master.EnemyData!.GetEnemyDataWithUpgradeByID(enemyID, ownRecord);
        Master.WaitAndDo(UnlockCheckDelay, checkUnlock, this, false);
        status.CurrentHealth = data.Health;
        var folders = JoinedNames.Of("Textures/Characters/Enemies/Enemy_", data.EnemyID, StateFolders);
        (idleSprites, walkSprites, attackSprites, deadSprites) =
            (StateSprites.Of(folders[0]), StateSprites.Of(folders[1]), StateSprites.Of(folders[2]), StateSprites.Of(folders[3]));
        Walk();
        ActionController();
        OnStart();
    }

    /// <summary>The state folders, in the order the sprite swap reads them.</summary>
    private static readonly string[] StateFolders = { "/Idle", "/Walk", "/Attack", "/Dead" };

    private void CheckUnlock()
    {
        if (Master.EnemyData!.CheckAndUnlockEnemy(enemyID)) BattleScreens.Current.ShowNewEnemy(enemyID);
    }

    /// <summary>Arms the attack countdown and starts the walk, attack and health checks.</summary>
    public void ActionController()
    {
        SetTimeToAttack();
        InvokeRepeating(walkCheck, timeUpdate, timeUpdate);
        InvokeRepeating(attackCheck, timeUpdate, timeUpdate);
        InvokeRepeating(healthCheck, timeUpdate, timeUpdate / 10f);
    }

    protected override void Update()
    {
        if (action.Walk && !status.IsFreezing && !status.IsAttacking) WalkStepLeft();
        if (status.IsFreezing) animator.Speed = 0f;
        if (action.Dead) animator.Speed = 1f;
        OnUpdate();
    }

    /// <summary>One frame's walk, in world units along the enemy's own x axis.</summary>
    private void WalkStepLeft()
    {
        float step = data.MoveSpeed * Time.deltaTime * WalkStep;
        if (step == 0f) return;
        var t = Transform;
        t.Position = t.Position + t.Right * step;
    }

    protected override void LateUpdate()
    {
        SpriteController();
        OnLateFrame();
    }

    protected virtual void OnAwake() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateFrame() { }

    /// <summary>Shows the frame the animator has just set from the current state's folder; lower enemies draw in front.</summary>
    public void SpriteController()
    {
        if (!isAutoSetSprite || idleSprites == null) return;
        var sprites = action.Idle ? idleSprites : action.Walk ? walkSprites : action.Attack ? attackSprites
            : action.Dead ? deadSprites : null;
        if (sprites != null) frameSwap.Apply(sprites, spriteRenderer);
        spriteRenderer.SortingOrder = feetOrder.Enemy(spriteRenderer.Transform);
    }

    private FrameSwap frameSwap;
    private FeetOrder feetOrder;

    /// <summary>Clears the four flags and sets the one named "Idle", "Walk", "Attack" or "Dead".</summary>
    public void SetActionStatus(string actionType)
    {
        action.Idle = actionType == "Idle";
        action.Walk = actionType == "Walk";
        action.Attack = actionType == "Attack";
        action.Dead = actionType == "Dead";
    }

    /// <summary>
    /// Plays a state from its start and runs the action when it has played through; a state already playing is not
    /// restarted, and then the action never runs.
    /// </summary>
    public void PlayAnimation(string animationClipName, Action? onAnimationComplete)
    {
        if (animator.IsName(animationClipName)) return;
        animator.Play(animationClipName, 0, 0f);
        StateCompletion.WhenPlayedThrough(animator, onAnimationComplete, this, this);
    }

    /// <summary>Touching an enemy does nothing.</summary>
    public void OnTouching() { }

    public void OnTriggerEnter2D(Collider2D other) => CollisionController(other.GameObject);

    public void OnCollisionEnter2D(Collision2D collision) => CollisionController(collision.GameObject);

    /// <summary>Touching the left edge marker is an escape: counted once, no gold, no quest, gone at once.</summary>
    public void CollisionController(GameObject obj)
    {
        if (obj.Name != EscapeMarkerName || stopAllAction) return;
        stopAllAction = true;
        var gameplay = Master.Gameplay!;
        gameplay.zombiesEscaped++;
        Master.Lane?.RemoveCharacterAtLane(status.CurrentLane, GameObject);
        gameplay.CheckLevelComplete();
        Retire();
    }

    /// <summary>Hides the freeze overlay.</summary>
    public void RemoveAllEffect() => freezeEffect.GameObject.SetActive(false);

    protected override void OnDestroy()
    {
        CancelInvoke();
        StopAllRoutines();
    }
}
