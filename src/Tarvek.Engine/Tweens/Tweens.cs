using System.Numerics;

namespace Tarvek.Engine;

/// <summary>Creates tweens. Each starts from the value its target has when the tween begins (after its delay).</summary>
public static class Tweens
{
    private static TweenSystem System =>
        (Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.")).Tweens;

    public static Tween MoveLocal(Transform target, Vector3 to, float duration) =>
        System.Take(target.GameObject, duration).Drive(target, Tween.Kind.LocalPosition, to);

    public static Tween Move(Transform target, Vector3 worldTo, float duration) =>
        System.Take(target.GameObject, duration).Drive(target, Tween.Kind.Position, worldTo);

    public static Tween Scale(Transform target, Vector3 to, float duration) =>
        System.Take(target.GameObject, duration).Drive(target, Tween.Kind.LocalScale, to);

    /// <summary>Rotates about the view axis to an angle in degrees (no wrapping: 0 to 360 turns once).</summary>
    public static Tween RotateZ(Transform target, float toDegrees, float duration) =>
        System.Take(target.GameObject, duration).Drive(target, toDegrees);

    public static Tween Fade<T>(T target, float toAlpha, float duration) where T : Component, IColorTarget =>
        System.Take(target.GameObject, duration).DriveAlpha(target, toAlpha);

    public static Tween Colour<T>(T target, Color to, float duration) where T : Component, IColorTarget =>
        System.Take(target.GameObject, duration).DriveColour(target, to);

    /// <summary>Drives a value from one number to another; dies with the owner when one is given.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue, GameObject? owner = null) =>
        System.Take(owner, duration).DriveValue(from, to, onValue);

    /// <summary>A tween that only waits, then runs its completion (handy for sequences on unscaled time).</summary>
    public static Tween Delay(float seconds, Action onComplete, GameObject? owner = null) =>
        System.Take(owner, seconds).Wait().SetEase(Ease.Linear).OnComplete(onComplete);

    /// <summary>Kills every tween driving this object (no callbacks).</summary>
    public static void Kill(GameObject owner) => System.KillAll(owner);
}
