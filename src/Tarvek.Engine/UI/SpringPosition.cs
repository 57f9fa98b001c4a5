using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Glides its object's local position towards a target, closing the same share of the distance every moment
/// (faster with a higher strength), on unscaled time. It switches itself off when it arrives; switching it off
/// stops it where it is.
/// </summary>
public sealed class SpringPosition : Component
{
    public Vector3 Target { get; set; }

    /// <summary>Rate of approach: the distance left shrinks by e every 1/strength seconds.</summary>
    public float Strength { get; set; } = 10f;

    /// <summary>Distance in local units at which it snaps onto the target and stops.</summary>
    public float SettleDistance { get; set; } = 0.5f;

    /// <summary>Runs once each time the spring arrives.</summary>
    public Action? OnFinished { get; set; }

    /// <summary>Starts (or retargets) the spring on an object, adding the component when it has none.</summary>
    public static SpringPosition Begin(GameObject target, Vector3 localTarget, float strength)
    {
        var spring = target.GetComponent<SpringPosition>() ?? target.AddComponent<SpringPosition>();
        spring.Target = localTarget;
        spring.Strength = strength;
        spring.Enabled = true;
        return spring;
    }

    protected internal override void Update()
    {
        float share = 1f - MathF.Exp(-Strength * Time.unscaledDeltaTime);
        var position = Vector3.Lerp(Transform.LocalPosition, Target, share);
        if (Vector3.Distance(position, Target) <= SettleDistance)
        {
            Transform.LocalPosition = Target;
            Enabled = false;
            OnFinished?.Invoke();
            return;
        }
        Transform.LocalPosition = position;
    }
}
