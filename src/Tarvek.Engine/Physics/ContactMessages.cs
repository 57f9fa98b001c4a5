using System.Numerics;

namespace Tarvek.Engine;

/// <summary>Received by every component of both objects when a contact involving a trigger begins.</summary>
public interface IOnTriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>Received by every component of both objects when a contact between two solid colliders begins.</summary>
public interface IOnCollisionEnter2D
{
    void OnCollisionEnter2D(Collision2D collision);
}

/// <summary>A collision as one side sees it: <see cref="Collider"/> is the other side's collider.</summary>
public readonly struct Collision2D
{
    public Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider that was hit.</summary>
    public Collider2D Collider { get; }
    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider { get; }
    /// <summary>Velocity of the other body relative to the receiver's, from their rigid bodies (zero without).</summary>
    public Vector2 RelativeVelocity { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
}
