using System.Numerics;

namespace Tarvek.Engine;

/// <summary>One enabled panel met on the way down a hierarchy, with what it passes on to everything under it.</summary>
internal struct PanelNode
{
    public int Depth, Hierarchy;
    public float Alpha;
    /// <summary>Index of the nearest clipping node at or above this one, or -1.</summary>
    public int ClipNode;
    /// <summary>World-space clip bounds (min x, min y, max x, max y), intersected with the enclosing clips.</summary>
    public Vector4 WorldClip;
}

/// <summary>The panels of one frame: depth, alpha multiplied down through nested panels, and nested clips.</summary>
internal sealed class PanelNodes
{
    public PanelNode[] Nodes = new PanelNode[32];
    public int Count;

    public void Clear() => Count = 0;

    /// <summary>Adds the node of a panel under <paramref name="parent"/> (or -1) and returns its index.</summary>
    public int Add(Panel panel, int parent, int hierarchy)
    {
        if (Count == Nodes.Length) Array.Resize(ref Nodes, Nodes.Length * 2);
        var node = new PanelNode
        {
            Depth = panel.Depth,
            Hierarchy = hierarchy,
            Alpha = panel.Alpha,
            ClipNode = -1,
        };
        if (parent >= 0)
        {
            node.Alpha *= Nodes[parent].Alpha;
            node.ClipNode = Nodes[parent].ClipNode;
        }
        if (panel.Clipping)
        {
            var clip = WorldBounds(panel.Transform.LocalToWorld, panel.EffectiveClip);
            if (node.ClipNode >= 0)
            {
                var outer = Nodes[node.ClipNode].WorldClip;
                clip = new Vector4(MathF.Max(clip.X, outer.X), MathF.Max(clip.Y, outer.Y), MathF.Min(clip.Z, outer.Z),
                    MathF.Min(clip.W, outer.W));
            }
            node.WorldClip = clip;
            node.ClipNode = Count;
        }
        Nodes[Count] = node;
        return Count++;
    }

    /// <summary>The sort key of something drawn by a UI camera under the given panel node (or -1).</summary>
    public DrawKey UiKey(int panelNode, int depth, int hierarchy, int item)
    {
        var key = new DrawKey { Third = depth, Hierarchy = hierarchy, Item = item, Second = -1 };
        if (panelNode >= 0)
        {
            key.First = Nodes[panelNode].Depth;
            key.Second = Nodes[panelNode].Hierarchy;
        }
        return key;
    }

    private static Vector4 WorldBounds(in Matrix4x4 world, RectF local)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), world);
        var b = Vector2.Transform(new Vector2(local.XMax, local.Y), world);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), world);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMax), world);
        return new Vector4(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }
}
