using System.Numerics;

namespace Tarvek.Engine;

/// <summary>A rectangle of <see cref="Size"/> around the offset; rotation and scale of the object turn and stretch it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    private Vector2 size = Vector2.One;

    internal override WorldShape ComputeWorldShape(in Matrix4x4 world) => WorldShape.Box(world, Offset, size);
}
