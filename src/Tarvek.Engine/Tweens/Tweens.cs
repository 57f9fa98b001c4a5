using System.Numerics;

namespace Tarvek.Engine;

/// <summary>Creates tweens. Each starts from the value its target has when the tween begins (after its delay).</summary>
public static class Tweens
{
    private static TweenSystem System =>
        (Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.")).Tweens;

    public static Tween MoveLocal(Transform target, Vector3 to, float duration)
    {
        Vector3 from = default;
        return System.Add(new Tween(target.GameObject, duration,
            t => target.LocalPosition = Vector3.Lerp(from, to, t), () => from = target.LocalPosition));
    }

    public static Tween Move(Transform target, Vector3 worldTo, float duration)
    {
        Vector3 from = default;
        return System.Add(new Tween(target.GameObject, duration,
            t => target.Position = Vector3.Lerp(from, worldTo, t), () => from = target.Position));
    }

    public static Tween Scale(Transform target, Vector3 to, float duration)
    {
        Vector3 from = default;
        return System.Add(new Tween(target.GameObject, duration,
            t => target.LocalScale = Vector3.Lerp(from, to, t), () => from = target.LocalScale));
    }

    /// <summary>Rotates about the view axis to an angle in degrees (no wrapping: 0 to 360 turns once).</summary>
    public static Tween RotateZ(Transform target, float toDegrees, float duration)
    {
        float from = 0;
        return System.Add(new Tween(target.GameObject, duration,
            t => target.LocalEulerZ = from + (toDegrees - from) * t, () => from = target.LocalEulerZ));
    }

    public static Tween Fade<T>(T target, float toAlpha, float duration) where T : Component, IColorTarget
    {
        float from = 0;
        return System.Add(new Tween(target.GameObject, duration,
            t => target.Color = target.Color.WithAlpha(from + (toAlpha - from) * t), () => from = target.Color.a));
    }

    public static Tween Colour<T>(T target, Color to, float duration) where T : Component, IColorTarget
    {
        Color from = default;
        return System.Add(new Tween(target.GameObject, duration,
            t => target.Color = Color.LerpUnclamped(from, to, t), () => from = target.Color));
    }

    /// <summary>Drives a value from one number to another; dies with the owner when one is given.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue, GameObject? owner = null) =>
        System.Add(new Tween(owner, duration, t => onValue(from + (to - from) * t), null));

    /// <summary>A tween that only waits, then runs its completion (handy for sequences on unscaled time).</summary>
    public static Tween Delay(float seconds, Action onComplete, GameObject? owner = null) =>
        System.Add(new Tween(owner, seconds, static _ => { }, null)).SetEase(Ease.Linear).OnComplete(onComplete);
}
