using Tarvek.Engine;

namespace Tarvek.Game.Battle;

/// <summary>Adding a template's copy as a child the way the battle expects: local transform reset, the parent's layer.</summary>
public static class TemplateSpawn
{
    public static GameObject AddChild(Template template, GameObject parent)
    {
        var child = template.Instantiate(parent.Transform);
        PlaceUnder(child, parent);
        return child;
    }

    /// <summary>Makes the copy a child of the parent at its origin, unturned, unscaled and on the parent's layer.</summary>
    public static void PlaceUnder(GameObject copy, GameObject parent)
    {
        var t = copy.Transform;
        t.LocalPosition = System.Numerics.Vector3.Zero;
        t.LocalRotation = System.Numerics.Quaternion.Identity;
        t.LocalScale = System.Numerics.Vector3.One;
        copy.Layer = parent.Layer;
        // Last, so a parked copy is in place before it wakes under its new parent.
        t.SetParent(parent.Transform, worldPositionStays: false);
    }
}
