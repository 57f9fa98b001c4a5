/*
 * Gives the rendering tests a headless world, a renderer and one draw list that is filled again
 * for each frame. The static helpers put cameras and sprites into the current world without being
 * handed a host, so a fixture has to exist before they are called. DrawnNames and Single each
 * render a new frame before they look at its commands, so they show the scene as it is at the
 * moment of the call.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Rendering;

/// <summary>A headless runtime plus a renderer and helpers to name what was drawn.</summary>
internal sealed class RenderFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly SceneRenderer Renderer = new();
    public readonly DrawList List = new();

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Returns the same list each time; a result kept from an earlier call shows the newer frame.
    /// </summary>
    public DrawList Render()
    {
        Renderer.BuildFrame(List);
        return List;
    }

    /// <summary>A 2×2 texture whose name tells the drawn command apart.</summary>
    public static Texture2D Tex(string name, int width = 2, int height = 2) => new(width, height, name: name);

    /// <summary>
    /// At 100 pixels per unit the default 100 by 100 texture covers one world unit. Sprite and
    /// texture get the same name, so either can be compared with DrawnNames.
    /// </summary>
    public static Sprite SpriteOf(string name, int width = 100, int height = 100, Vector2? pivot = null) =>
        Sprite.FromTexture(Tex(name, width, height), 100f, name, pivot);

    /// <summary>Names of the textures of every drawn quad or triangle command, in draw order.</summary>
    public List<string> DrawnNames()
    {
        var names = new List<string>();
        foreach (var c in Render().Commands)
            if (c.Kind is DrawKind.Quad or DrawKind.Triangles) names.Add(c.Texture?.Name ?? "(solid)");
        return names;
    }

    public DrawCommand Single(DrawKind kind)
    {
        var found = new List<DrawCommand>();
        foreach (var c in Render().Commands)
            if (c.Kind == kind) found.Add(c);
        // Fails when there is no such command as well as when there are several.
        return Assert.Single(found);
    }

    /// <summary>
    /// Compares to two decimals, which leaves room for float rounding in pixel positions.
    /// </summary>
    public static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }

    /// <summary>
    /// The default mask ~0 has all bits set and so sees all layers.
    /// </summary>
    public static GameObject WorldCamera(float depth = 0f, int mask = ~0)
    {
        var obj = new GameObject("World Camera");
        obj.AddComponent(new Camera { Depth = depth, CullingMask = mask });
        return obj;
    }

    public static SpriteRenderer SpriteAt(string name, Vector2 position, int order = 0, Transform? parent = null, int layer = 0)
    {
        var obj = new GameObject(name, parent) { Layer = layer };
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        // Hands back the renderer; callers reach the object through its GameObject.
        return obj.AddComponent(new SpriteRenderer { Sprite = SpriteOf(name), SortingOrder = order });
    }
}
