using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Units;

namespace Tarvek.Game.Battle.Units;

/// <summary>
/// A soldier standing on a build position: watches its lane, fires at the enemies ahead of it within range, runs
/// out of ammunition and waits for a reloading tap, takes the blows of enemy weapons, can be frozen, can be upgraded
/// once per battle, and dies, which counts against the level's allowance of lost units. The subclasses
/// <c>Unit01</c>..<c>Unit08</c> change only how a shot is fired.
/// </summary>
public partial class UnitController : Component, IOnTouchIn, IOnTouching, IOnTriggerEnter2D, IOnCollisionEnter2D
{
    public const string GeneralTemplatePath = "Characters/Units/General";
    public const string WeaponEnemyTag = "WeaponEnemy";
    public const string FreezingWeaponName = "WeaponEnemyFreeze";
    private const float DraggedSortingOrder = 1000f;
    private const float TutorialArrowDrop = 0.13f;

    public sealed class Status
    {
        public float CurrentHealth;
        /// <summary>Shots fired in this battle.</summary>
        public int CurrentShoot;
        public int CurrentAmmo;
        public int CurrentLane;
        /// <summary>Placed on the grid and fighting.</summary>
        public bool IsActive;
        public bool IsUpgraded;
        public bool IsCanUpgrade;
        public bool IsUpgrading;
        public bool IsFreezing;
        public bool IsCanShoot;
    }

    /// <summary>The animation state; exactly one flag is set once the unit has started.</summary>
    public sealed class AnimationState
    {
        public bool Idle, Shoot, Reload, Dead;
    }

    /// <summary>The unit type ("01".."08"), set on the template.</summary>
    public string unitID = "";
    public UnitDataController.UnitData data = null!;
    public Status status = new();
    public AnimationState action = new();
    public float timeToShoot;
    public float timeUpdate = 0.2f;
    public float freezeTime = 2f;
    public bool isFirstShoot;
    public bool isPlaySoundReload;

    public SpriteRenderer spriteRenderer = null!;
    public Animator animator = null!;
    public BoxCollider2D boxCollider2D = null!;
    public GameObject general = null!;
    public Transform normalSpawnBullet = null!;
    public Transform upgradeSpawnBullet = null!;
    public GameObject healthShootBar = null!;
    public Slider healthBar = null!;
    public Slider shootBar = null!;
    public GameObject reloadAlert = null!;
    public GameObject upgradeAlert = null!;
    public Slider upgradeBar = null!;
    public Label priceUpgrade = null!;
    public UITexture freezeEffect = null!;

    // The soldier's statistics, made with it and filled at its first frame, which so allocates nothing.
    private readonly UnitDataController.UnitData ownRecord = new();
    // Sprite folders of each state in each look, indexed [upgraded][state], so the per-frame swap builds no paths.
    private readonly StateSprites[][] stateSprites = { new StateSprites[StatesPerLook], new StateSprites[StatesPerLook] };
    // Made with the unit, so its first frame and its fall build no delegates.
    private Action onTouchUp = null!, fadeAway = null!, removeObject = null!;
    private Action shootCheck = null!, reloadCheck = null!, healthCheck = null!, upgradeCheck = null!;

    protected override void Awake()
    {
        HoverTargets.Join(this);
        (onTouchUp, idleAction, thaw) = (OnTouchUp, Idle, Thaw);
        (shootCheck, reloadCheck, healthCheck, upgradeCheck) = (ShootController, ReloadController, HealthController, UpgradeController);
        (beginUpgrading, followUpBullet) = (BeginUpgrading, () => CreateBullet(followUpLifetime));
        removeObject = Retire;
        fadeAway = () => Tweens.Fade(spriteRenderer, 0f, DeadFadeSeconds).OnComplete(removeObject);
        spriteRenderer = Find("Sprite").GetComponent<SpriteRenderer>()!;
        animator = GetComponent<Animator>()!;
        boxCollider2D = GetComponent<BoxCollider2D>()!;
        general = TemplateSpawn.AddChild(Master.GetTemplate(GeneralTemplatePath)!, GameObject);
        general.Name = "General";
        normalSpawnBullet = Find("NormalSpawnBullet").Transform;
        upgradeSpawnBullet = Find("UpgradeSpawnBullet").Transform;
        healthShootBar = Find("HealthShootBar");
        healthBar = Find("HealthBar").GetComponent<Slider>()!;
        shootBar = Find("ShootBar").GetComponent<Slider>()!;
        reloadAlert = Find("ReloadAlert");
        upgradeAlert = Find("UpgradeAlert");
        upgradeBar = Find("UpgradeBar").GetComponent<Slider>()!;
        upgradeBarSound = upgradeBar.GetComponent<AudioSource>()!;
        priceUpgrade = Find("PriceLabelUpgrade").GetComponent<Label>()!;
        freezeEffect = Find("FreezeEffect").GetComponent<UITexture>()!;

        healthShootBar.SetActive(false);
        reloadAlert.SetActive(false);
        upgradeAlert.SetActive(false);
        upgradeBar.GameObject.SetActive(false);
        freezeEffect.GameObject.SetActive(false);
        RememberTheNewLook();
        OnAwake();
    }

    private GameObject Find(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"Unit '{Name}' has no \"{name}\".");

    protected override void Start()
    {
        ReadyForANewLife();
        Transform.GetChild(0).LocalScale = new Vector3(90f, 90f, 90f);
        data = Master.UnitData!.GetUnitDataWithUpgradeByID(unitID, ownRecord)
            ?? throw new InvalidOperationException($"The unit catalog has no unit '{unitID}'.");
        status.CurrentHealth = data.Health;
        status.CurrentAmmo = data.NumberOfAmmoToReload;
        ResolveShotResources();
        var folders = StateFoldersOf(unitID);
        for (int look = 0; look < 2; look++)
            for (int s = 0; s < StatesPerLook; s++)
                stateSprites[look][s] = StateSprites.Of(folders[look * StatesPerLook + s]);
        Idle();
        OnStart();
        Master.Touch?.AddTouchEvent(TouchController.TouchType.TouchUp, onTouchUp);
    }

    private const int StatesPerLook = 4;

    /// <summary>The state folders of the normal look, then of the upgraded one, each in the order of the <see cref="Action"/> flags.</summary>
    private static readonly string[] StateFolders =
    {
        "/Normal/Idle", "/Normal/Shoot", "/Normal/Reload", "/Normal/Dead",
        "/Upgrade/Idle", "/Upgrade/Shoot", "/Upgrade/Reload", "/Upgrade/Dead",
    };

    private static string[] StateFoldersOf(string unitID) => JoinedNames.Of("Textures/Characters/Units/Unit_", unitID, StateFolders);

    /// <summary>
    /// Paints every picture of a kind of soldier before the battle needs them, as the battle opens, so that placing
    /// the first soldier of a kind in the middle of a battle does not paint them then.
    /// </summary>
    public static void PreparePictures(string unitID)
    {
        foreach (var folder in StateFoldersOf(unitID)) StateSprites.Of(folder);
    }

    /// <summary>Wakes the unit up once it stands on a build position (placement calls it on drop).</summary>
    public virtual void SetActive(bool isActive)
    {
        status.IsActive = isActive;
        if (!isActive) return;
        SetTimeToShoot();
        Idle();
        InvokeRepeating(shootCheck, timeUpdate, timeUpdate);
        InvokeRepeating(reloadCheck, timeUpdate, timeUpdate);
        InvokeRepeating(healthCheck, timeUpdate / 10f, timeUpdate / 10f);
        InvokeRepeating(upgradeCheck, timeUpdate, UpgradeCheckSeconds);
        // A soldier back from the pool mostly shows the price it showed before: the text is built only when it changes.
        if (shownUpgradePrice == UpgradePrice) return;
        shownUpgradePrice = UpgradePrice;
        priceUpgrade.Text = UpgradePrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private float shownUpgradePrice = float.NaN;

    protected override void Update()
    {
        doUpgrade();
        if (status.IsFreezing && !action.Dead) animator.Speed = 0f;
        OnUpdate();
    }

    protected override void LateUpdate()
    {
        SwapSprite();
        OnLateFrame();
    }

    /// <summary>Shows the frame the animator has just set from the folder of the current state and look.</summary>
    private void SwapSprite()
    {
        int state = action.Idle ? 0 : action.Shoot ? 1 : action.Reload ? 2 : action.Dead ? 3 : -1;
        if (state >= 0 && data != null) frameSwap.Apply(stateSprites[status.IsUpgraded ? 1 : 0][state], spriteRenderer);
        // Dragged units are drawn over everything; placed ones lower on the screen in front of higher ones.
        spriteRenderer.SortingOrder = status.IsActive ? feetOrder.Soldier(spriteRenderer.Transform) : (int)DraggedSortingOrder;
    }

    private FrameSwap frameSwap;
    private FeetOrder feetOrder;

    protected virtual void OnAwake() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateFrame() { }

    /// <summary>Sets the one action flag named "Idle", "Shoot", "Reload" or "Dead"; any other name clears all four.</summary>
    public void SetStatus(string actionType)
    {
        action.Idle = actionType == "Idle";
        action.Shoot = actionType == "Shoot";
        action.Reload = actionType == "Reload";
        action.Dead = actionType == "Dead";
    }

    /// <summary>Plays an animator state from its start and runs the action once it has played through.</summary>
    public void PlayAnimation(string animationClipName, Action? onAnimationComplete)
    {
        animator.Play(animationClipName, 0, 0f);
        StateCompletion.WhenPlayedThrough(animator, onAnimationComplete, this, this);
    }

    /// <summary>World position where the tutorial points its arrow at this unit.</summary>
    private Vector3 TutorialArrowPosition => Transform.Position - new Vector3(0f, TutorialArrowDrop, 0f);

    protected override void OnDestroy()
    {
        HoverTargets.Leave(this);
        CancelInvoke();
        StopAllRoutines();
        if (Master.Touch.IsAlive()) Master.Touch!.RemoveTouchEvent(TouchController.TouchType.TouchUp, onTouchUp);
    }
}
