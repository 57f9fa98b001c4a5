using Tarvek.Engine;
using Tarvek.Game.Battle.Bullets;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Units;

/// <summary>Finding a target, the shot cadence and firing bullets.</summary>
public partial class UnitController
{
    public const string EnemyTag = "Enemy";
    private const int CriticalRollMax = 100;

    private static readonly string[] BulletSuffixes = { "", "_Upgrade" };
    private static readonly string[] ShotSoundSuffixes = { "", "_upgraded" };
    private static readonly string[] UpgradedClipSuffix = { "_upgraded" };

    private Template bulletTemplate = null!;
    private Template? upgradeBulletTemplate;
    private string shotSound = "", upgradedSoundName = "", upgradedClipPath = "";
    private string? upgradedShotSound;
    private float shotVolume = 1f;

    /// <summary>Looks up once what every shot needs: the bullet templates and the shot sound.</summary>
    private void ResolveShotResources()
    {
        var bullets = JoinedNames.Of("Bullets/Bullet_", unitID, BulletSuffixes);
        bulletTemplate = Master.GetTemplate(bullets[0])
            ?? throw new InvalidOperationException($"There is no bullet template for unit '{unitID}'.");
        upgradeBulletTemplate = Master.GetTemplate(bullets[1]);
        var sounds = JoinedNames.Of("UnitShoots/snd_unitShoot_", unitID, ShotSoundSuffixes);
        (shotSound, upgradedSoundName) = (sounds[0], sounds[1]);
        upgradedClipPath = JoinedNames.Of("Audios/Sounds/UnitShoots/snd_unitShoot_", unitID, UpgradedClipSuffix)[0];
        shotVolume = unitID switch
        {
            "03" => 0.5f,
            "04" => 0.1f,
            "07" => 0.3f,
            "08" => 0.4f,
            _ => 1f,
        };
    }

    /// <summary>Whether a live enemy of the lane stands ahead of the unit (not behind it) and within range.</summary>
    public virtual void CheckIsCanShoot()
    {
        if (action.Dead || status.IsFreezing) return;
        if (IsMagazineEmpty || action.Reload)
        {
            status.IsCanShoot = false;
            return;
        }
        status.IsCanShoot = false;
        var lane = Master.Lane!.GetEnemiesInLane(status.CurrentLane);
        var own = Transform.Position;
        for (int i = 0; i < lane.Count; i++)
        {
            var enemy = lane[i];
            if (!enemy.IsAlive() || enemy.Tag != EnemyTag) continue;
            var at = enemy.Transform.Position;
            if (at.X < own.X) continue;
            if (data.Range > 100f * System.Numerics.Vector3.Distance(own, at))
            {
                status.IsCanShoot = true;
                return;
            }
        }
    }

    /// <summary>Out of ammunition, for a unit that needs reloading at all.</summary>
    public bool IsMagazineEmpty => status.CurrentAmmo <= 0 && data.NumberOfAmmoToReload != -1;

    public virtual void SetTimeToShoot()
    {
        var catalog = Master.UnitData!;
        timeToShoot = catalog.maxTimeToShoot - 0.1f * data.AttackSpeed;
        if (timeToShoot <= 0) timeToShoot = catalog.minTimeToShoot;
    }

    /// <summary>
    /// Every 0.2 s: a newly reachable target is fired at once; after that the countdown runs down by 15 frame
    /// times per check and fires when it is out.
    /// </summary>
    public virtual void ShootController()
    {
        if (action.Dead || status.IsFreezing) return;
        CheckIsCanShoot();
        if (!status.IsCanShoot)
        {
            isFirstShoot = false;
        }
        else if (!isFirstShoot)
        {
            Shoot();
            isFirstShoot = true;
        }
        else
        {
            timeToShoot -= 15f * Time.deltaTime;
            if (timeToShoot <= 0) Shoot();
        }
    }

    /// <summary>One shot: one bullet at once, with the "Shoot" animation.</summary>
    public virtual void Shoot() => FireOnce(1f, usesAmmo: true, -1f);

    /// <summary>A shot with the "Shoot" animation at the given speed and one bullet of the given lifetime at once.</summary>
    protected void FireOnce(float animationSpeed, bool usesAmmo, float bulletLifetime)
    {
        if (!CanFire(guardShootState: true)) return;
        animator.Speed = animationSpeed;
        CountShot(usesAmmo);
        PlayShootAnimation();
        CreateBullet(bulletLifetime);
    }

    private Action followUpBullet = null!;
    private float followUpLifetime;

    /// <summary>
    /// A shot without an animation: one bullet at once and, once upgraded, a second one after a short delay.
    /// </summary>
    protected void FireWithoutAnimation(float bulletLifetime, float upgradedFollowUpDelay)
    {
        if (!CanFire(guardShootState: false)) return;
        CountShot(usesAmmo: true);
        CreateBullet(bulletLifetime);
        if (!status.IsUpgraded) return;
        followUpLifetime = bulletLifetime;
        Master.WaitAndDo(upgradedFollowUpDelay, followUpBullet, this, false);
    }

    /// <summary>The guards every shot shares; the variants without a shoot state do not check for one.</summary>
    protected bool CanFire(bool guardShootState) =>
        !action.Dead && !(guardShootState && action.Shoot) && status.IsCanShoot && !status.IsFreezing;

    /// <summary>Counts the shot towards the upgrade, spends its round and restarts the countdown.</summary>
    protected void CountShot(bool usesAmmo)
    {
        status.CurrentShoot++;
        if (usesAmmo) status.CurrentAmmo--;
        SetTimeToShoot();
    }

    private Action idleAction = null!;

    /// <summary>Plays "Shoot" and goes back to idle when it has played through.</summary>
    protected void PlayShootAnimation()
    {
        SetStatus("Shoot");
        PlayAnimation("Shoot", idleAction);
    }

    /// <summary>
    /// Fires one bullet from the muzzle (one the battle has kept from an earlier shot, when there is one); a lifetime
    /// of −1 lets it live until it hits or leaves the screen.
    /// </summary>
    public GameObject CreateBullet(float timeToDestroy)
    {
        PlayShootSound();
        var template = status.IsUpgraded && upgradeBulletTemplate != null ? upgradeBulletTemplate : bulletTemplate;
        var controller = BulletController.Fire(template, Master.Gameplay!.gameplayRoot);
        controller.damage = data.Damage;
        controller.isCrit = data.Critical >= GameRandom.Range(0, CriticalRollMax + 1);
        controller.Transform.Position = (status.IsUpgraded ? upgradeSpawnBullet : normalSpawnBullet).Position;
        if (timeToDestroy != -1f) controller.RetireAfter(timeToDestroy);
        return controller.GameObject;
    }

    public virtual void PlayShootSound()
    {
        string name = shotSound;
        if (status.IsUpgraded)
        {
            upgradedShotSound ??= Resources.Load<AudioClip>(upgradedClipPath) != null ? upgradedSoundName : shotSound;
            name = upgradedShotSound;
        }
        Master.Audio?.PlaySound(name, shotVolume);
    }
}
