using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// An orthographic view of the world onto the 1280 × 720 design screen. It looks at the world x-y of its own
/// transform (so shaking the transform shakes the view) with <see cref="OrthographicSize"/> world units from the
/// centre to the top edge. World cameras order what they see by sorting order; UI cameras by panel and widget depth.
/// </summary>
public sealed class Camera : Component
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;
    private bool isUI;

    /// <summary>Half the visible height in world units; 3.6 shows 100 design pixels per unit.</summary>
    public float OrthographicSize { get; set; } = 3.6f;

    /// <summary>Cameras draw in ascending depth; the UI event system asks the deepest UI camera first.</summary>
    public float Depth { get; set; }

    /// <summary>Bit n set: the camera sees objects whose <see cref="GameObject.Layer"/> is n.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>When set on the lowest-depth camera that has one, the frame is cleared to this colour.</summary>
    public Color? Background { get; set; }

    /// <summary>
    /// UI cameras order by panel depth, then widget depth, then hierarchy order, and take part in pointer events.
    /// World cameras order by sorting order, then hierarchy order.
    /// </summary>
    public bool IsUI
    {
        get => isUI;
        set
        {
            isUI = value;
            if (value && IsActiveAndEnabled) UIEventSystem.Ensure();
        }
    }

    /// <summary>Design pixels per world unit.</summary>
    public float PixelsPerUnit => DesignHeight * 0.5f / OrthographicSize;

    public static int LayerBit(int layer) => 1 << layer;

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    protected internal override void OnEnable()
    {
        if (isUI) UIEventSystem.Ensure();
    }

    /// <summary>Design-screen point (y down) of a world point; z of the result is 0.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = WorldToScreen(new Vector2(world.X, world.Y));
        return new Vector3(s.X, s.Y, 0f);
    }

    /// <summary>The point of the world plane z = 0 seen at a design-screen point (its z is ignored).</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var w = ScreenToWorld(new Vector2(screen.X, screen.Y));
        return new Vector3(w.X, w.Y, 0f);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var centre = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector2(DesignWidth * 0.5f + (world.X - centre.X) * ppu, DesignHeight * 0.5f - (world.Y - centre.Y) * ppu);
    }

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var centre = Transform.Position;
        float ppu = PixelsPerUnit;
        return new Vector2(centre.X + (screen.X - DesignWidth * 0.5f) / ppu, centre.Y - (screen.Y - DesignHeight * 0.5f) / ppu);
    }
}
