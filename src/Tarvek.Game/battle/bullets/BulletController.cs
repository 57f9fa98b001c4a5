using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// A shot in flight: carries the firing unit's damage and critical flag, flies right along its lane, and on touching
/// an enemy hands it the damage, plays its hit animation and goes.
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

    // Made with the bullet, so a hit builds no delegate.
    private Action removeObject = null!;

    protected override void Awake()
    {
        animator = GetComponent<Animator>()!;
        removeObject = () => GameObject.Destroy(GameObject);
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
            GameObject.Destroy(GameObject);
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
    /// it stays where it hit, colliderless, until its lifetime ends.
    /// </summary>
    protected void HitEnemy(GameObject obj, string? hitAnimation)
    {
        if (obj.Tag != UnitController.EnemyTag || isHitEnemy) return;
        var enemy = obj.GetComponent<EnemyController>();
        if (enemy == null) return;
        isHitEnemy = true;
        var collider = GetComponent<BoxCollider2D>();
        if (collider != null)
        {
            // Off at once, so a second enemy touched in the same physics step is not hit as well.
            collider.Enabled = false;
            GameObject.Destroy(collider);
        }
        enemy.GetHit(damage, isCrit);
        if (hitAnimation == null) return;
        if (isPlaySoundWhenHitEnemy) Master.Audio?.PlaySound(soundName, -1f);
        animator.Play(hitAnimation, 0, 0f);
        StateCompletion.WhenPlayedThrough(animator, removeObject, null, this);
    }

    protected override void OnDestroy() => StopAllRoutines();
}
