using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// One walk over the active hierarchy: the cameras, the drawables with the panel each belongs to, and (when asked)
/// the objects that take pointer touches. Buffers are kept between walks, so a steady scene allocates nothing.
/// </summary>
internal sealed class SceneCollector
{
    public struct PanelNode
    {
        public int Depth, Hierarchy;
        public float Alpha;
        /// <summary>Index of the nearest clipping node at or above this one, or -1.</summary>
        public int ClipNode;
        /// <summary>World-space clip bounds (min x, min y, max x, max y), intersected with the enclosing clips.</summary>
        public Vector4 WorldClip;
    }

    public struct DrawItem
    {
        public Component Drawable;
        public int PanelNode, Order, Hierarchy, Layer;
    }

    public enum HitShape { Box, Circle, WidgetRect, Blocker }

    public struct HitItem
    {
        public GameObject Object;
        public HitShape Shape;
        public Component Source;
        public int PanelNode, Depth, Hierarchy, Layer;
    }

    public Camera[] Cameras = new Camera[8];
    public int CameraCount;
    public PanelNode[] Panels = new PanelNode[32];
    public int PanelCount;
    public DrawItem[] Items = new DrawItem[256];
    public int ItemCount;
    public HitItem[] Hits = new HitItem[64];
    public int HitCount;
    private int nextHierarchy;
    private bool collectHits;

    public void Collect(Runtime runtime, bool withHits)
    {
        Array.Clear(Cameras, 0, CameraCount);
        Array.Clear(Items, 0, ItemCount);
        Array.Clear(Hits, 0, HitCount);
        CameraCount = PanelCount = ItemCount = HitCount = 0;
        nextHierarchy = 0;
        collectHits = withHits;
        for (int i = 0; i < runtime.RootCount; i++)
        {
            var root = runtime.GetRoot(i);
            if (root.ActiveInHierarchy && !root.IsDestroyed) Visit(root, -1);
        }
        SortCamerasByDepth();
    }

    /// <summary>Returns the highest widget depth found in the subtree (int.MinValue when it has none).</summary>
    private int Visit(GameObject obj, int panelNode)
    {
        int hierarchy = nextHierarchy++;
        var roles = obj.sceneRoles;
        int maxDepth = int.MinValue;
        Widget? ownWidget = null;
        Collider2D? collider = null;
        bool hasCollider = false;
        Button? button = null;
        Blocker? blocker = null;
        if (roles != SceneRole.None)
        {
            var components = obj.components;
            if ((roles & SceneRole.Panel) != 0) panelNode = EnterPanel(components, panelNode, hierarchy);
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                var role = c.sceneRole;
                if (role == SceneRole.None || c.IsRemoved) continue;
                if (role == SceneRole.TouchCollider)
                {
                    hasCollider = true;
                    if (c.Enabled) collider ??= (Collider2D)c;
                    continue;
                }
                if (!c.Enabled) continue;
                switch (role)
                {
                    case SceneRole.Camera:
                        AddCamera((Camera)c);
                        break;
                    case SceneRole.Sprite:
                        var sprite = (SpriteRenderer)c;
                        if (sprite.Sprite != null) AddItem(sprite, panelNode, sprite.SortingOrder, hierarchy, obj.Layer);
                        break;
                    case SceneRole.Blocker:
                        var b = (Blocker)c;
                        blocker ??= b;
                        ownWidget ??= b;
                        maxDepth = Math.Max(maxDepth, b.Depth);
                        break;
                    case SceneRole.Widget:
                        var widget = (Widget)c;
                        AddItem(widget, panelNode, widget.Depth, hierarchy, obj.Layer);
                        ownWidget ??= widget;
                        maxDepth = Math.Max(maxDepth, widget.Depth);
                        break;
                    case SceneRole.Button:
                        button ??= (Button)c;
                        break;
                }
            }
        }

        var children = obj.Transform;
        for (int i = 0; i < children.ChildCount; i++)
        {
            var child = children.GetChild(i).GameObject;
            if (child.ActiveSelf && !child.IsDestroyed) maxDepth = Math.Max(maxDepth, Visit(child, panelNode));
        }

        if (collectHits && (button == null || button.IsEnabled))
        {
            int depth = ownWidget?.Depth ?? (maxDepth == int.MinValue ? 0 : maxDepth);
            if (blocker != null) AddHit(obj, HitShape.Blocker, blocker, panelNode, depth, hierarchy);
            else if (collider != null) AddHit(obj, collider is BoxCollider2D ? HitShape.Box : HitShape.Circle, collider, panelNode, depth, hierarchy);
            else if (!hasCollider && button != null && ownWidget != null)
                AddHit(obj, HitShape.WidgetRect, ownWidget, panelNode, depth, hierarchy);
        }
        return maxDepth;
    }

    /// <summary>The first enabled panel of the object opens a panel node for its subtree.</summary>
    private int EnterPanel(List<Component> components, int panelNode, int hierarchy)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].sceneRole == SceneRole.Panel && components[i] is Panel panel && panel.Enabled && !panel.IsRemoved)
                return AddPanel(panel, panelNode, hierarchy);
        }
        return panelNode;
    }

    private int AddPanel(Panel panel, int parent, int hierarchy)
    {
        if (PanelCount == Panels.Length) Array.Resize(ref Panels, Panels.Length * 2);
        var node = new PanelNode
        {
            Depth = panel.Depth,
            Hierarchy = hierarchy,
            Alpha = panel.Alpha,
            ClipNode = -1,
        };
        if (parent >= 0)
        {
            node.Alpha *= Panels[parent].Alpha;
            node.ClipNode = Panels[parent].ClipNode;
        }
        if (panel.Clipping)
        {
            var clip = WorldBounds(panel.Transform.LocalToWorld, panel.EffectiveClip);
            if (node.ClipNode >= 0)
            {
                var outer = Panels[node.ClipNode].WorldClip;
                clip = new Vector4(MathF.Max(clip.X, outer.X), MathF.Max(clip.Y, outer.Y), MathF.Min(clip.Z, outer.Z),
                    MathF.Min(clip.W, outer.W));
            }
            node.WorldClip = clip;
            node.ClipNode = PanelCount;
        }
        Panels[PanelCount] = node;
        return PanelCount++;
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

    private void AddCamera(Camera camera)
    {
        if (CameraCount == Cameras.Length) Array.Resize(ref Cameras, Cameras.Length * 2);
        Cameras[CameraCount++] = camera;
    }

    private void AddItem(Component drawable, int panelNode, int order, int hierarchy, int layer)
    {
        if (ItemCount == Items.Length) Array.Resize(ref Items, Items.Length * 2);
        Items[ItemCount++] = new DrawItem { Drawable = drawable, PanelNode = panelNode, Order = order, Hierarchy = hierarchy, Layer = layer };
    }

    private void AddHit(GameObject obj, HitShape shape, Component source, int panelNode, int depth, int hierarchy)
    {
        if (HitCount == Hits.Length) Array.Resize(ref Hits, Hits.Length * 2);
        Hits[HitCount++] = new HitItem
        {
            Object = obj,
            Shape = shape,
            Source = source,
            PanelNode = panelNode,
            Depth = depth,
            Hierarchy = hierarchy,
            Layer = obj.Layer,
        };
    }

    /// <summary>Insertion sort: there are only a handful of cameras, and equal depths keep hierarchy order.</summary>
    private void SortCamerasByDepth()
    {
        for (int i = 1; i < CameraCount; i++)
        {
            var camera = Cameras[i];
            int j = i - 1;
            while (j >= 0 && Cameras[j].Depth > camera.Depth)
            {
                Cameras[j + 1] = Cameras[j];
                j--;
            }
            Cameras[j + 1] = camera;
        }
    }

    /// <summary>The draw key of an item as seen by a camera of the given kind.</summary>
    public DrawKey KeyOf(int item, bool ui)
    {
        ref var it = ref Items[item];
        return ui ? UiKey(it.PanelNode, it.Order, it.Hierarchy, item) : new DrawKey { First = it.Order, Hierarchy = it.Hierarchy, Item = item };
    }

    public DrawKey UiKey(int panelNode, int depth, int hierarchy, int item)
    {
        var key = new DrawKey { Third = depth, Hierarchy = hierarchy, Item = item, Second = -1 };
        if (panelNode >= 0)
        {
            key.First = Panels[panelNode].Depth;
            key.Second = Panels[panelNode].Hierarchy;
        }
        return key;
    }
}
