using Tarvek.Engine;
using Tarvek.Game.Battle.Pooling;

namespace Tarvek.Game.Battle.Enemies;

/// <summary>
/// An enemy of a battle's waves comes from the battle's pool and goes back to it when it has fallen or escaped, so a
/// wave start and a kill build nothing once the battle has seen one wave of each kind. Whatever a life changed is set
/// back as a new enemy has it when the next life starts.
/// </summary>
public partial class EnemyController
{
    // The template a pooled enemy came from; none for one built directly, which is destroyed when done.
    private Template? template;
    private BoxCollider2D? body;
    private Color spriteColor;

    /// <summary>An enemy of the template under the parent: one of the battle's that has fallen, or a new one.</summary>
    public static EnemyController Spawn(Template template, GameObject parent)
    {
        var enemy = ReusePool.Take(template, parent).GetComponent<EnemyController>()!;
        enemy.template = template;
        return enemy;
    }

    /// <summary>The enemy's life is over: its markers and itself go back to the pool, or it is destroyed.</summary>
    protected void Retire()
    {
        OnRetire();
        if (template == null)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        var t = Transform;
        for (int i = t.ChildCount - 1; i >= 0; i--)
            if (t.GetChild(i).GameObject.GetComponent<CriticalMarker>() is { } marker) ReusePool.Park(marker.GameObject, critical);
        ReusePool.Park(GameObject, template);
    }

    /// <summary>What an enemy's start finds, first or reused: whole, unhurt, touchable and showing nothing of a past life.</summary>
    private void ReadyForANewLife()
    {
        (status.IsCanAttack, status.IsAttacking, status.IsFreezing) = (false, false, false);
        (action.Idle, action.Walk, action.Attack, action.Dead) = (false, false, false, false);
        (stopAllAction, isFirstAttack) = (false, false);
        (settledHealth, settledFull) = (float.NaN, float.NaN);
        general.SetActive(true);
        weapon.SetActive(false);
        freezeEffect.GameObject.SetActive(false);
        healthBar.Value = 1f;
        healthBar.GameObject.SetActive(false);
        spriteRenderer.Color = spriteColor;
        if (body != null) body.Enabled = true;
        OnNewLife();
    }

    /// <summary>A kind's own parts set back as a new one has them.</summary>
    protected virtual void OnNewLife() { }

    /// <summary>What a kind lets go of as its life ends.</summary>
    protected virtual void OnRetire() { }
}
