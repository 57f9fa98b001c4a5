using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// A draw layer of the UI: every widget below it (up to the next panel) draws at the panel's depth, faded by its
/// alpha (nested panels multiply), and optionally clipped to a rectangle. The clip rectangle is in the panel's
/// local units and moves with <see cref="ClipOffset"/>, so a strip that scrolls by moving its own transform keeps
/// its window in place by shifting the offset the opposite way.
/// </summary>
public sealed class Panel : Component, IColorTarget
{
    public int Depth { get; set; }

    public float Alpha { get; set; } = 1f;

    public bool Clipping { get; set; }

    /// <summary>Clip window in local units, y up (X and Y are its bottom-left corner).</summary>
    public RectF ClipRegion { get; set; }

    public Vector2 ClipOffset { get; set; }

    /// <summary>The clip window as the panel currently applies it, in local units.</summary>
    public RectF EffectiveClip => new(ClipRegion.X + ClipOffset.X, ClipRegion.Y + ClipOffset.Y, ClipRegion.Width, ClipRegion.Height);

    /// <summary>White with the panel's alpha, so fade tweens drive the panel.</summary>
    public Color Color
    {
        get => Color.White.WithAlpha(Alpha);
        set => Alpha = value.a;
    }
}
