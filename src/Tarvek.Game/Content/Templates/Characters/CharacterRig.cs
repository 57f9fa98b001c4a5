using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Content.Templates.Characters;

/// <summary>
/// The picture of a unit or an enemy. The character's first child is its rig, which the character scales to 90 at
/// its first frame; the picture inside is laid out at 1/90, so the figure stands at its design size on its feet.
/// </summary>
public static class CharacterRig
{
    public const float RigScale = 90f;

    /// <summary>
    /// Adds the rig as the first child, its picture's feet <paramref name="drawnDrop"/> design pixels below the
    /// character's own position, and returns the renderer of its "Sprite".
    /// </summary>
    public static SpriteRenderer Build(GameObject character, float drawnDrop = 0f)
    {
        var rig = Ui.Object(character, "Rig", new Vector2(0f, -drawnDrop));
        rig.Transform.LocalScale = new Vector3(RigScale, RigScale, RigScale);
        var sprite = Ui.Object(rig, "Sprite", Vector2.Zero);
        sprite.Transform.LocalScale = new Vector3(1f / RigScale, 1f / RigScale, 1f / RigScale);
        return sprite.AddComponent(new SpriteRenderer());
    }

    /// <summary>An animator over the renderer, playing the controller's states.</summary>
    public static Animator Animate(GameObject character, AnimatorController states, SpriteRenderer renderer) =>
        character.AddComponent(new Animator { Controller = states, Renderer = renderer });
}
