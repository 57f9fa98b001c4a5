using System.Numerics;

namespace Tarvek.Engine;

/// <summary>A 2D shape on an object, in the object's local units, for contacts, queries and pointer hits.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;
}

/// <summary>Makes its object move under gravity, velocity and forces in the fixed physics step.</summary>
public sealed class Rigidbody2D : Component
{
    public float GravityScale { get; set; } = 1f;
    public float Mass { get; set; } = 1f;
    public Vector2 Velocity { get; set; }

    /// <summary>Force applied over the next fixed step (impulse = force × step).</summary>
    public void AddForce(Vector2 force) => PendingForce += force;

    internal Vector2 PendingForce;
}
