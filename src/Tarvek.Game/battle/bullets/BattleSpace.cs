using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// World points put into the battle root's space exactly as <see cref="Transform.InverseTransformPoint"/> puts them,
/// with the inverse of the root's world matrix worked out again only when its version says the root may have moved:
/// each grenadier's fragment asks every frame whether it has left the screen, and the root stays where it is.
/// </summary>
public sealed class BattleSpace
{
    private Matrix4x4 inverse;
    private int version;
    private bool known;

    public BattleSpace(Transform root) => Root = root;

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
