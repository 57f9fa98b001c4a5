using Tarvek.Engine;

namespace Tarvek.Game.Battle;

/// <summary>Adding a template's copy as a child the way the battle expects: local transform reset, the parent's layer.</summary>
public static class TemplateSpawn
{
    public static GameObject AddChild(Template template, GameObject parent)
    {
        var child = template.Instantiate(parent.Transform);
        child.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        child.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        child.Transform.LocalScale = System.Numerics.Vector3.One;
        child.Layer = parent.Layer;
        return child;
    }
}
