using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>The frostborn: freezing does not touch it; a freeze only shows its marker for a moment.</summary>
public sealed class Enemy03 : EnemyController
{
    private const float MarkerSeconds = 2f;

    public GameObject canNotEffectSkill2 = null!;

    protected override void OnAwake()
    {
        canNotEffectSkill2 = Find("CanNotEffectSkill2");
        canNotEffectSkill2.SetActive(false);
        hideMarker = () => canNotEffectSkill2.SetActive(false);
    }

    protected override void OnNewLife() => canNotEffectSkill2.SetActive(false);

    public override void GetFreeze(float timeFreeze)
    {
        canNotEffectSkill2.SetActive(true);
        Master.WaitAndDo(MarkerSeconds, hideMarker, this, false);
    }

    // Made with the enemy, so a freeze builds no delegate.
    private Action hideMarker = null!;
}
