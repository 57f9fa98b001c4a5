using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>The bomb carrier: after it falls its bomb ticks for a moment and explodes, harming the units around it.</summary>
public sealed class Enemy07 : EnemyController
{
    private const float CountdownSoundVolume = 0.25f, CountdownSeconds = 0.8f;
    private const float ShakeSeconds = 0.19f, ShakeAmount = 3f, ShakeDecrease = 1f;
    private const string ExplosionFolder = "Textures/Effects/Explosion";
    private const int LastExplosionFrame = 11;
    private const float ExplosionFrameSeconds = 0.05f;

    public GameObject explosion = null!;

    protected override void OnAwake()
    {
        explosion = Find("Explosion");
        explosion.SetActive(false);
        (lightFuse, explode, retire) = (LightFuse, Explode, Retire);
    }

    // Made with the enemy, so its fall and its blast build no delegate.
    private Action lightFuse = null!, explode = null!, retire = null!;

    protected override void OnNewLife()
    {
        explosion.SetActive(false);
        spriteRenderer.GameObject.SetActive(true);
    }

    public override void Dead()
    {
        if (stopAllAction) return;
        stopAllAction = true;
        RemoveAllEffect();
        healthBar.GameObject.SetActive(false);
        LeaveTheBattle();
        PlayAnimation("Dead", lightFuse);
    }

    private void LightFuse()
    {
        Master.Audio?.PlaySound("snd_countdownBomb", CountdownSoundVolume);
        // The fuse belongs to the registry, as the bomb outlives the body's own timers.
        Master.WaitAndDo(CountdownSeconds, explode, null, false);
    }

    private void Explode()
    {
        if (!this.IsAlive()) return;
        explosion.SetActive(true);
        spriteRenderer.GameObject.SetActive(false);
        Master.Effect?.ShakeCamera(1, ShakeSeconds, ShakeAmount, ShakeDecrease);
        Master.Audio?.PlaySound("snd_explosion", -1f);
        var picture = explosion.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        Master.PlayAnimation(picture, ExplosionFolder, 0, LastExplosionFrame, ExplosionFrameSeconds, false,
            retire, null);
    }
}
