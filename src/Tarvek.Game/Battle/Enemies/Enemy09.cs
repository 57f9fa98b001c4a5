using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>
/// The jammer: never strikes; once it has walked far enough in it stands and jams, and while it jams no unit can be
/// placed. Killing or freezing it releases the block.
/// </summary>
public sealed class Enemy09 : EnemyController
{
    /// <summary>From this local x on (walking left) the jammer stops and jams.</summary>
    private const float JamFromX = 490f;
    private const string SignalFolder = "Textures/Characters/Enemies/Enemy_09/Wifi";
    private const int LastSignalFrame = 9;
    private const float SignalFrameSeconds = 0.05f;

    public bool isPlayedSound;
    public AudioSource audioSource = null!;

    protected override void OnAwake() => audioSource = GetComponent<AudioSource>()!;

    // The signal's loop runs from the jammer's first start for as long as the jammer exists, reused or not.
    private bool signalPlaying;

    protected override void OnStart()
    {
        if (signalPlaying) return;
        signalPlaying = true;
        var signal = weapon.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
        Master.PlayAnimation(signal, SignalFolder, 0, LastSignalFrame, SignalFrameSeconds, true, null, null);
    }

    protected override void OnUpdate()
    {
        if (Master.isLevelComplete || Time.timeScale == 0f) StopJamSound();
    }

    public override void AttackController()
    {
        if (stopAllAction) return;
        status.IsCanAttack = Transform.LocalPosition.X <= JamFromX;
        weapon.SetActive(status.IsCanAttack);
        Master.Gameplay!.SetJamming(this, status.IsCanAttack);
        if (!status.IsCanAttack)
        {
            StopJamSound();
        }
        else if (!isPlayedSound)
        {
            audioSource.Mute = Master.Audio.IsAlive() && !Master.Audio!.isSoundOn;
            audioSource.Play();
            isPlayedSound = true;
        }
        if (status.IsFreezing)
        {
            weapon.SetActive(false);
            StopJamSound();
            Master.Gameplay!.SetJamming(this, false);
        }
    }

    private void StopJamSound()
    {
        if (audioSource.IsPlaying) audioSource.Stop();
        isPlayedSound = false;
    }

    public override void Dead()
    {
        StopJamSound();
        base.Dead();
        ReleaseBlock();
    }

    protected override void OnRetire()
    {
        StopJamSound();
        ReleaseBlock();
    }

    protected override void OnDestroy()
    {
        ReleaseBlock();
        base.OnDestroy();
    }

    private void ReleaseBlock()
    {
        if (Master.Gameplay.IsAlive()) Master.Gameplay!.SetJamming(this, false);
    }
}
