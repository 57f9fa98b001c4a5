using System.Numerics;

namespace Tarvek.Engine;

/// <summary>One collider crossed by a ray.</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider2D collider, Vector2 point, float distance)
    {
        Collider = collider;
        Point = point;
        Distance = distance;
    }

    public Collider2D Collider { get; }
    /// <summary>Where the ray enters the shape (the origin when it starts inside).</summary>
    public Vector2 Point { get; }
    public float Distance { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
}
