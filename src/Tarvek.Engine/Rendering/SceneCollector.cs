/*
 * Walks the active object tree depth first and fills the lists a touch is resolved against:
 * cameras, panel nodes and hit items. Collect empties them, visits the active roots and sorts the
 * cameras last. Visit hands the current panel node down to the children and brings the highest
 * widget depth back up. An object's own hit is added after those of its children, so Hits is not
 * in hierarchy order, and the Hierarchy number of an item tells its place instead. The next
 * Collect overwrites the lists.
 */
namespace Tarvek.Engine;

/// <summary>
/// One walk over the active hierarchy for the pointer: the cameras, the panels and the objects that take touches.
/// Buffers are kept between walks, so a steady scene allocates nothing.
/// </summary>
internal sealed class SceneCollector
{
    public enum HitShape { Box, Circle, WidgetRect, Blocker }

    public struct HitItem
    {
        public GameObject Object;
        public HitShape Shape;
        public Component Source;
        /// <summary>
        /// PanelNode indexes Panels.Nodes of the same walk, or is -1 outside any enabled panel;
        /// Hierarchy numbers the visited objects, parent before child.
        /// </summary>
        public int PanelNode, Depth, Hierarchy, Layer;
    }

    public readonly CameraList Cameras = new();
    public readonly PanelNodes Panels = new();
    public HitItem[] Hits = new HitItem[64];
    public int HitCount;
    private int nextHierarchy;

    public void Collect(Runtime runtime)
    {
        Cameras.Clear();
        Panels.Clear();
        // Drops the references of the last walk, so slots this one leaves unwritten keep no
        // destroyed object alive.
        Array.Clear(Hits, 0, HitCount);
        HitCount = 0;
        nextHierarchy = 0;
        for (int i = 0; i < runtime.RootCount; i++)
        {
            var root = runtime.GetRoot(i);
            if (root.ActiveInHierarchy && !root.IsDestroyed) Visit(root, -1);
        }
        Cameras.SortByDepth();
    }

    /// <summary>Returns the highest widget depth found in the subtree (int.MinValue when it has none).</summary>
    private int Visit(GameObject obj, int panelNode)
    {
        // Taken before the children are visited, so a parent's number is lower than any in its
        // subtree.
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
                    // A disabled collider still counts here: it yields no hit itself, but it keeps
                    // a button from falling back to its widget's rectangle below.
                    hasCollider = true;
                    if (c.Enabled) collider ??= (Collider2D)c;
                    continue;
                }
                if (!c.Enabled) continue;
                switch (role)
                {
                    case SceneRole.Camera:
                        Cameras.Add((Camera)c);
                        break;
                    case SceneRole.Blocker:
                        var b = (Blocker)c;
                        blocker ??= b;
                        ownWidget ??= b;
                        maxDepth = Math.Max(maxDepth, b.Depth);
                        break;
                    case SceneRole.Widget:
                        var widget = (Widget)c;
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
            // ActiveSelf is enough, since the walk gets here only through active ancestors.
            if (child.ActiveSelf && !child.IsDestroyed) maxDepth = Math.Max(maxDepth, Visit(child, panelNode));
        }

        // A button that is found but not IsEnabled costs this object its hit, while the hits of
        // its children are already in the list.
        if (button == null || button.IsEnabled)
        {
            // The first enabled widget's depth counts. Without one the highest depth of the
            // subtree stands in, so a bare collider above widgets at depths 3 and 7 gets 7, or 0
            // when there are none.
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
                return Panels.Add(panel, panelNode, hierarchy);
        }
        return panelNode;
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
}
