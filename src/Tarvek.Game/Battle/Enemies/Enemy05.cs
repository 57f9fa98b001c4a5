/*
 * Makes an enemy strike at range by sliding a hit box out ahead of it. The inherited attack check
 * calls Attack, which starts the animation and, after a delay, Throw. Throw sends the box off and
 * plays the rock frames, whose end leads through RocksLanded to PutWeaponAway. These steps share
 * the IsAttacking flag, held from Attack until the strike is cancelled or put away.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>The rock thrower: its hit box travels 200 along the lane towards the units, carrying the tumbling rocks.</summary>
public sealed class Enemy05 : EnemyController
{
    private const float ThrowDelay = 0.3f, ThrowSeconds = 0.7f, ThrowDistance = 200f, AfterRocksDelay = 0.2f;
    private const float ThrowSoundVolume = 0.2f, ShakeSeconds = 0.17f, ShakeAmount = 3f, ShakeDecrease = 1f;
    private const string RocksFolder = "Textures/Characters/Enemies/Enemy_05/Attack/Rocks";
    private const int LastRockFrame = 5;
    private const float RockFrameSeconds = 0.045f;

    public GameObject weaponCollider = null!;
    public Vector3 firstPosWeaponCollider;
    private SpriteRenderer rocks = null!;
    private Sprite? firstRock;
    private const string FirstRockPath = RocksFolder + "/1";

    protected override void OnAwake()
    {
        weaponCollider = Find("WeaponCollier");
        // Read before a throw can move the box, since throws and new lives start from it.
        firstPosWeaponCollider = weaponCollider.Transform.LocalPosition;
        weaponCollider.SetActive(false);
        // The base class has already switched the weapon off, so the search must include inactive
        // objects.
        rocks = weapon.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        (idle, throwRocks, rocksLanded, putWeaponAway) = (Idle, Throw, RocksLanded, PutWeaponAway);
    }

    protected override void OnNewLife()
    {
        // A reused enemy may have ended its last life in mid-throw.
        weaponCollider.Transform.LocalPosition = firstPosWeaponCollider;
        weaponCollider.SetActive(false);
    }

    public override void Attack()
    {
        if (stopAllAction || !status.IsCanAttack) return;
        status.IsAttacking = true;
        animator.Speed = 1f;
        SetActionStatus("Attack");
        SetTimeToAttack();
        // Unlike the base strike's ending, idle leaves IsAttacking set, because the rocks may
        // still be out.
        PlayAnimation("Attack", idle);
        Master.WaitAndDo(ThrowDelay, throwRocks, this, false);
    }

    private void Throw()
    {
        // Attack checks go on during the delay, so the target may be gone; PutWeaponAway will not
        // run for this strike, so the flag is cleared here.
        if (!status.IsCanAttack)
        {
            status.IsAttacking = false;
            return;
        }
        Master.Audio?.PlaySound("snd_enemy05_attack", ThrowSoundVolume);
        weapon.SetActive(true);
        weaponCollider.SetActive(true);
        var box = weaponCollider.Transform;
        box.LocalPosition = firstPosWeaponCollider;
        Tweens.MoveLocal(box, firstPosWeaponCollider - new Vector3(ThrowDistance, 0f, 0f), ThrowSeconds);
        rocks.Sprite = firstRock ??= Resources.Load<Sprite>(FirstRockPath);
        Master.Effect?.ShakeCamera(1, ShakeSeconds, ShakeAmount, ShakeDecrease);
        Master.PlayAnimation(rocks, RocksFolder, 0, LastRockFrame, RockFrameSeconds, false, rocksLanded, null);
    }

    private Action idle = null!, throwRocks = null!, rocksLanded = null!, putWeaponAway = null!;

    private void RocksLanded() => Master.WaitAndDo(AfterRocksDelay, putWeaponAway, this, false);

    private void PutWeaponAway()
    {
        if (!this.IsAlive()) return;
        weaponCollider.Transform.LocalPosition = firstPosWeaponCollider;
        weaponCollider.SetActive(false);
        weapon.SetActive(false);
        // Until this is cleared, the inherited walk check returns early and the enemy stays put.
        status.IsAttacking = false;
    }
}
