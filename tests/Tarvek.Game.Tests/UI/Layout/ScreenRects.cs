using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.UI.Layout;

/// <summary>Where widgets end up on the design screen, in world units, for rules about what may overlap what.</summary>
internal static class ScreenRects
{
    /// <summary>The rectangle a widget covers, from its object's world matrix (scale and position, no rotation).</summary>
    public static RectF Of(Widget widget)
    {
        var world = widget.Transform.LocalToWorld;
        var local = widget.LocalRect;
        var a = Vector2.Transform(new Vector2(local.X, local.Y), world);
        var b = Vector2.Transform(new Vector2(local.XMax, local.YMax), world);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    public static RectF Of(GameObject root, string child) =>
        Of(Master.GetChildByName(root, child)!.GetComponent<Widget>()!);

    /// <summary>Strict overlap: rectangles that only share an edge do not cover each other.</summary>
    public static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    public static bool Contains(RectF outer, RectF inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.XMax >= inner.XMax && outer.YMax >= inner.YMax;

    /// <summary>Every active widget below <paramref name="root"/> (itself included), with its rectangle.</summary>
    public static List<(Widget Widget, RectF Rect)> Widgets(GameObject root)
    {
        var found = new List<(Widget, RectF)>();
        var widgets = new List<Widget>();
        root.GetComponentsInChildren(widgets);
        foreach (var widget in widgets)
            if (widget.GameObject.ActiveInHierarchy && widget is not Blocker && widget.DrawnSize != Vector2.Zero)
                found.Add((widget, Of(widget)));
        return found;
    }
}
