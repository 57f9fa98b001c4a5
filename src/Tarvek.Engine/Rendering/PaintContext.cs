using System.Numerics;

namespace Tarvek.Engine;

/// <summary>What a widget needs to draw itself into one camera's part of the frame.</summary>
internal readonly struct PaintContext
{
    public readonly DrawList List;
    public readonly Camera Camera;
    public readonly Matrix4x4 World;
    /// <summary>Panel alpha and button state, to multiply into the widget's own colour.</summary>
    public readonly Color Tint;

    public PaintContext(DrawList list, Camera camera, in Matrix4x4 world, Color tint)
    {
        List = list;
        Camera = camera;
        World = world;
        Tint = tint;
    }

    public Vector2 ToScreen(Vector2 local) => Camera.WorldToScreen(Vector2.Transform(local, World));

    /// <summary>Design pixels on screen per local unit along the local y axis (font sizes scale by it).</summary>
    public float ScreenScaleY => new Vector2(World.M21, World.M22).Length() * Camera.PixelsPerUnit;
}
