using System.Numerics;

namespace Tarvek.Engine;

public enum ForceMode2D
{
    /// <summary>Spread over one fixed step: the velocity changes by force / mass × step.</summary>
    Force,
    /// <summary>All at once: the velocity changes by force / mass.</summary>
    Impulse,
}

/// <summary>
/// Moves its object in the fixed physics step: gravity scaled by <see cref="GravityScale"/>, forces and velocity.
/// Contacts need no rigid body (objects moved by their transforms touch each other too), and bodies do not push
/// each other apart: the game only needs falling objects, never stacking.
/// </summary>
public sealed class Rigidbody2D : Component
{
    internal int registryIndex = -1;
    internal Vector2 pendingForce;
    internal Vector2 pendingImpulse;

    public float GravityScale { get; set; } = 1f;
    public float Mass { get; set; } = 1f;
    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }
    /// <summary>A kinematic body moves by its velocity only: no gravity, no forces.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Pushes the body; a <see cref="ForceMode2D.Force"/> acts over the next fixed step.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (mode == ForceMode2D.Impulse) pendingImpulse += force;
        else pendingForce += force;
    }

    internal bool IsSimulated => IsActiveAndEnabled && !objectDestroyed;

    protected internal override void OnEnable() => GameObject.Runtime.Physics.Register(this);
    protected internal override void OnDisable() => GameObject.Runtime.Physics.Unregister(this);
}
