using System.Numerics;

namespace Tarvek.Engine;

/// <summary>What a widget needs to draw itself into one camera's part of the frame.</summary>
internal readonly struct PaintContext
{
    public readonly DrawList List;
    public readonly Matrix4x4 World;
    /// <summary>Panel alpha and button state, to multiply into the widget's own colour.</summary>
    public readonly Color Tint;
    /// <summary>The camera's view, read once per camera rather than at every corner of every rectangle.</summary>
    private readonly CameraView view;

    public PaintContext(DrawList list, in CameraView view, in Matrix3x2 world, Color tint)
    {
        List = list;
        this.view = view;
        // Points in the plane use only these six numbers; the rest of a world matrix never reaches the screen.
        World = new Matrix4x4(world.M11, world.M12, 0f, 0f, world.M21, world.M22, 0f, 0f, 0f, 0f, 1f, 0f, world.M31, world.M32, 0f, 1f);
        Tint = tint;
    }

    public Vector2 ToScreen(Vector2 local) => view.WorldToScreen(Vector2.Transform(local, World));

    /// <summary>Design pixels on screen per local unit along the local y axis (font sizes scale by it).</summary>
    public float ScreenScaleY => new Vector2(World.M21, World.M22).Length() * view.PixelsPerUnit;
}

/// <summary>Where a camera looks and at what scale, for the frame being built; the same sums as <see cref="Camera.WorldToScreen"/>.</summary>
internal readonly struct CameraView
{
    public readonly Vector2 Centre;
    public readonly float PixelsPerUnit;

    public CameraView(Camera camera)
    {
        var position = camera.Transform.Position;
        Centre = new Vector2(position.X, position.Y);
        PixelsPerUnit = camera.PixelsPerUnit;
    }

    public Vector2 WorldToScreen(Vector2 world) => new(Camera.DesignWidth * 0.5f + (world.X - Centre.X) * PixelsPerUnit,
        Camera.DesignHeight * 0.5f - (world.Y - Centre.Y) * PixelsPerUnit);
}
