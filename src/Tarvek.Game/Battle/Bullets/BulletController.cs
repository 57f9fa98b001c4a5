using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Bullets;

/// <summary>
/// A shot in flight: carries the firing unit's damage and critical flag, flies right along its lane, and on touching
/// an enemy hands it the damage, plays its hit animation and goes. A shot fired in a battle goes back to the battle's
/// pool when it is done and comes out again, as good as new, for a later shot of its kind.
/// </summary>
public class BulletController : Component, IOnTriggerEnter2D, IOnCollisionEnter2D
{
    public enum Movement { Fixed = 0, Move = 1 }

    /// <summary>
    /// Past this local x (relative to the battle root, which sits at the middle of the screen) a bullet has left the
    /// screen: the right edge of the 1280-pixel-wide view. Beyond it wait the enemies that have not come in yet.
    /// </summary>
    private const float OffScreenX = 640f;

    public float damage;
    public bool isCrit;
    public Animator animator = null!;
    public bool isChild;
    public bool autoPlayAnimation;
    public string animationName = "";
    public bool playAnimationWhenHitZombie;
    public string animationNameWhenHitZombie = "";
    public bool isPlaySoundWhenHitEnemy;
    public string soundName = "";
    public Movement movement = Movement.Move;
    public float moveSpeed;
    public bool isHitEnemy;

    private Transform? battleRoot;
    // The template a pooled shot came from; none for a copy built directly, which is destroyed when done.
    private Template? template;
    private BoxCollider2D? trigger;

    // Made with the bullet, so a hit or a timed end builds no delegate.
    private Action removeObject = null!;

    /// <summary>Counts the shots this bullet has been fired as; a bullet back from the pool is a new shot.</summary>
    public int Shots { get; private set; }

    /// <summary>Out on the battlefield as the shot it was fired as, and not yet hit.</summary>
    public bool IsInFlight(int shot) => this.IsAlive() && GameObject.ActiveInHierarchy && Shots == shot && !isHitEnemy;

    protected override void Awake()
    {
        animator = GetComponent<Animator>()!;
        trigger = GetComponent<BoxCollider2D>();
        removeObject = Retire;
    }

    /// <summary>A shot of the template under the parent: a finished one of the battle's pool, or a new one.</summary>
    public static BulletController Fire(Template template, GameObject parent)
    {
        var bullet = ReusePool.Take(template, parent);
        BattleLayers.Put(bullet, BattleLayers.Bullets);
        var controller = bullet.GetComponent<BulletController>()!;
        controller.template = template;
        controller.Shots++;
        return controller;
    }

    /// <summary>Ends the shot after this many seconds of game time, wherever it is.</summary>
    public void RetireAfter(float seconds) => RunAfter(seconds, removeObject);

    /// <summary>
    /// The shot is over: back to the pool with everything a hit changed set as a new bullet has it (a fragment waits,
    /// switched off, for its shell to come back); a bullet built directly is destroyed.
    /// </summary>
    public void Retire()
    {
        if (isChild)
        {
            GameObject.SetActive(false);
            return;
        }
        if (template == null)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        ReusePool.Park(GameObject, template);
        if (!this.IsAlive()) return;
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var fragment = t.GetChild(i).GameObject;
            if (fragment.GetComponent<BulletController>() is not { } part) continue;
            fragment.SetActive(true);
            part.SetForNextShot();
        }
        SetForNextShot();
    }

    private void SetForNextShot()
    {
        (damage, isCrit, isHitEnemy) = (0f, false, false);
        if (trigger != null) trigger.Enabled = true;
        // Shows its flight again, not the last frame of its hit, until its Start plays the flight from the beginning.
        if (autoPlayAnimation) animator.Play(animationName, 0, 0f);
    }

    protected override void Start()
    {
        if (autoPlayAnimation) animator.Play(animationName, 0, 0f);
        if (isChild)
        {
            var carrier = Transform.Parent?.GameObject.GetComponent<BulletController>();
            if (carrier != null) damage = carrier.damage;
        }
        battleRoot = Master.Gameplay.IsAlive() ? Master.Gameplay!.gameplayRoot.Transform : null;
        OnStart();
    }

    protected override void Update()
    {
        if (HasLeftScreen())
        {
            Retire();
            return;
        }
        if (movement == Movement.Move && !isHitEnemy) MoveAlongOwnX(moveSpeed);
        OnUpdate();
    }

    private bool HasLeftScreen()
    {
        var t = Transform;
        float x = t.Parent == battleRoot || battleRoot == null ? t.LocalPosition.X : battleRoot.InverseTransformPoint(t.Position).X;
        return x > OffScreenX;
    }

    /// <summary>Moves <paramref name="speed"/> local units per second of game time along the bullet's own x axis.</summary>
    protected void MoveAlongOwnX(float speed)
    {
        var t = Transform;
        t.LocalPosition += Vector3.Transform(new Vector3(speed * Time.deltaTime, 0f, 0f), t.LocalRotation);
    }

    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }

    public void OnTriggerEnter2D(Collider2D other) => CollisionController(other.GameObject);

    public void OnCollisionEnter2D(Collision2D collision) => CollisionController(collision.GameObject);

    public virtual void CollisionController(GameObject obj) =>
        HitEnemy(obj, playAnimationWhenHitZombie ? animationNameWhenHitZombie : null);

    /// <summary>
    /// Hands the damage to an enemy and stops; with a hit animation the bullet goes once it has played, without one
    /// it stays where it hit, its trigger off, until its lifetime ends.
    /// </summary>
    protected void HitEnemy(GameObject obj, string? hitAnimation)
    {
        if (obj.Tag != UnitController.EnemyTag || isHitEnemy) return;
        var enemy = obj.GetComponent<EnemyController>();
        if (enemy == null) return;
        isHitEnemy = true;
        // Off at once, so a second enemy touched in the same physics step is not hit as well; the next shot turns it on.
        if (trigger != null) trigger.Enabled = false;
        enemy.GetHit(damage, isCrit);
        if (hitAnimation == null) return;
        if (isPlaySoundWhenHitEnemy) Master.Audio?.PlaySound(soundName, -1f);
        animator.Play(hitAnimation, 0, 0f);
        StateCompletion.WhenPlayedThrough(animator, removeObject, null, this);
    }

    protected override void OnDestroy() => StopAllRoutines();
}
