namespace Tarvek.Engine;

/// <summary>
/// What a component is to the scene walk, worked out once when it is made, so walking the scene every frame reads a
/// field instead of testing each component against every kind it could be. Each is a bit, so an object can keep the
/// union of its components' roles and the walk can pass over objects that have none.
/// </summary>
[Flags]
internal enum SceneRole : byte
{
    None = 0,
    Camera = 1,
    Sprite = 2,
    Widget = 4,
    Blocker = 8,
    Button = 16,
    Panel = 32,
    /// <summary>A box or circle collider: what takes pointer touches in the world.</summary>
    TouchCollider = 64,
}

internal static class SceneRoles
{
    public static SceneRole Of(Component component) => component switch
    {
        Camera => SceneRole.Camera,
        SpriteRenderer => SceneRole.Sprite,
        Blocker => SceneRole.Blocker,
        Widget => SceneRole.Widget,
        Button => SceneRole.Button,
        Panel => SceneRole.Panel,
        BoxCollider2D or CircleCollider2D => SceneRole.TouchCollider,
        _ => SceneRole.None,
    };
}
