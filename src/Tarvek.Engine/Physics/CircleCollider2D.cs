namespace Tarvek.Engine;

/// <summary>A circle around the offset; its radius grows with the larger of the object's two world scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape ComputeWorldShape() => WorldShape.Circle(Transform.LocalToWorld, Offset, Radius);
}
