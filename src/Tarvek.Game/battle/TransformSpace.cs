using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// World points put into one transform's space exactly as <see cref="Transform.InverseTransformPoint"/> puts them,
/// with the inverse of its world matrix worked out again only when its version says it may have moved. The battle's
/// roots stay where they are while every walking enemy and every grenadier's fragment asks for a point in their space
/// each frame.
/// </summary>
public sealed class TransformSpace
{
    private Matrix4x4 inverse;
    private int version;
    private bool known;

    public TransformSpace(Transform root) => Root = root;

    public Transform Root { get; }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        if (!known || version != Root.Version)
        {
            // Reading the matrix settles it and leaves the version as it was.
            Matrix4x4.Invert(Root.LocalToWorld, out inverse);
            (version, known) = (Root.Version, true);
        }
        return Vector3.Transform(world, inverse);
    }
}
