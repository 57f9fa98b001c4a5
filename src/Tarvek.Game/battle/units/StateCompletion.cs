using System.Collections;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// Runs an action once an animator's current state has played through: a short lead-in first (so the state just
/// asked for has begun), then a watch, once per frame, until the state's normalised time passes 1.
/// </summary>
public static class StateCompletion
{
    public const float LeadInSeconds = 0.01f;

    /// <summary>
    /// The lead-in belongs to <paramref name="leadInHost"/> (the registry when none); the watch belongs to
    /// <paramref name="watcher"/>, so it ends with it.
    /// </summary>
    public static void WhenPlayedThrough(Animator animator, Action? onComplete, Component? leadInHost, Component watcher)
    {
        Master.WaitAndDo(LeadInSeconds, () =>
        {
            if (watcher.IsAlive()) watcher.StartRoutine(Watch(animator, onComplete));
        }, leadInHost, false);
    }

    private static IEnumerator Watch(Animator animator, Action? onComplete)
    {
        while (animator.IsAlive() && animator.NormalizedTime <= 1f) yield return null;
        // A state change in flight drops the action; our animators switch at once, so this only guards the rule.
        if (onComplete != null && animator.IsAlive() && !animator.IsInTransition(0)) onComplete();
    }
}
