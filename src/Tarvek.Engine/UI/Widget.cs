using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Something the UI draws at its object's transform. Sizes and positions are local units, which are design pixels
/// under a UI root scaled 0.01. Draw order inside a UI camera: panel depth, then <see cref="Depth"/>, then hierarchy.
/// </summary>
public abstract class Widget : Component, IColorTarget
{
    /// <summary>Higher depths draw on top within their panel.</summary>
    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.a;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Size in local units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Normalised point of the widget's rectangle at its object's origin: (0, 0) bottom left, (0.5, 0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Multiplied into the colour when drawing; buttons use it for their hover and pressed looks.</summary>
    internal Color StateTint = Color.White;

    /// <summary>The size the widget draws at (textures without a set size take their sprite's size).</summary>
    public virtual Vector2 DrawnSize => Size;

    /// <summary>The widget's rectangle in local units, y up, placed by its pivot.</summary>
    public RectF LocalRect
    {
        get
        {
            var size = DrawnSize;
            return new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    internal abstract void Paint(in PaintContext context);
}
