using System.Numerics;

namespace Tarvek.Engine;

/// <summary>A circle around the offset; its radius grows with the larger of the object's two world scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    private float radius = 0.5f;

    internal override WorldShape ComputeWorldShape(in Matrix4x4 world) => WorldShape.Circle(world, Offset, radius);
}
