using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// A strip the player drags along one axis. It sits on an object with a clipping <see cref="Panel"/> and scrolls by
/// moving that object, shifting the panel's clip offset the opposite way so the visible window stays put. Drags
/// arrive from any touchable widget inside it. Beyond its bounds a drag moves at half speed, and when the pointer is
/// let go the strip springs back inside.
/// </summary>
public sealed class ScrollStrip : Component, IOnDrag
{
    private Panel? panel;
    private Vector3 restPosition;
    private bool dragged;

    public bool Horizontal { get; set; } = true;

    /// <summary>Lowest local coordinate of the strip along its axis.</summary>
    public float MinPosition { get; set; }

    /// <summary>Highest local coordinate of the strip along its axis.</summary>
    public float MaxPosition { get; set; }

    /// <summary>Strength of the spring back into bounds.</summary>
    public float SpringStrength { get; set; } = 12f;

    /// <summary>Share of a drag applied while the strip is beyond its bounds.</summary>
    public float OutOfBoundsResistance { get; set; } = 0.5f;

    public float Position => Horizontal ? Transform.LocalPosition.X : Transform.LocalPosition.Y;

    protected internal override void Awake()
    {
        panel = GetComponent<Panel>();
        restPosition = Transform.LocalPosition;
    }

    public void OnDrag(Vector2 delta)
    {
        StopSpring();
        dragged = true;
        float at = Position;
        float target = at + (Horizontal ? delta.X : delta.Y);
        // The part of the move beyond a bound counts only at the resistance share.
        if (target > MaxPosition && target > at)
        {
            float from = Math.Max(at, MaxPosition);
            target = from + (target - from) * OutOfBoundsResistance;
        }
        else if (target < MinPosition && target < at)
        {
            float from = Math.Min(at, MinPosition);
            target = from + (target - from) * OutOfBoundsResistance;
        }
        MoveTo(target);
    }

    /// <summary>Glides the strip to a local position along its axis.</summary>
    public SpringPosition SpringTo(float position, float strength)
    {
        var target = Transform.LocalPosition;
        if (Horizontal) target.X = position;
        else target.Y = position;
        return SpringPosition.Begin(GameObject, target, strength);
    }

    public void StopSpring()
    {
        var spring = GetComponent<SpringPosition>();
        if (spring != null) spring.Enabled = false;
    }

    /// <summary>Puts the strip at a local position along its axis at once.</summary>
    public void MoveTo(float position)
    {
        var p = Transform.LocalPosition;
        if (Horizontal) p.X = position;
        else p.Y = position;
        Transform.LocalPosition = p;
        SyncClip();
    }

    protected internal override void Update()
    {
        if (Input.pointerHeld && dragged) return;
        dragged = false;
        float at = Position;
        float inside = Math.Clamp(at, MinPosition, MaxPosition);
        var spring = GetComponent<SpringPosition>();
        if (inside != at && (spring == null || !spring.Enabled)) SpringTo(inside, SpringStrength);
    }

    protected internal override void LateUpdate() => SyncClip();

    private void SyncClip()
    {
        if (panel == null) return;
        var moved = Transform.LocalPosition - restPosition;
        var offset = panel.ClipOffset;
        if (Horizontal) offset.X = -moved.X;
        else offset.Y = -moved.Y;
        panel.ClipOffset = offset;
    }
}
