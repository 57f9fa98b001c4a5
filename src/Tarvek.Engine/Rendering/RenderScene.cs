using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// What one frame draws, read from the scene's drawables: the enabled cameras, the panels, and every enabled
/// drawable with its panel, sort value, place in the hierarchy and layer. What is sorted and filtered by camera is
/// kept apart from what is drawn, in small arrays each camera runs through quickly. Buffers are kept, so a steady
/// scene allocates nothing.
/// </summary>
internal sealed class RenderScene
{
    public struct ItemKey
    {
        public int PanelNode, Order, Hierarchy, Layer;
        /// <summary>A sprite (drawn from <see cref="Quads"/>) rather than a widget, known without touching the component.</summary>
        public bool IsSprite;
    }

    public readonly CameraList Cameras = new();
    public readonly PanelNodes Panels = new();
    public ItemKey[] Keys = new ItemKey[256];
    /// <summary>A widget's component, to paint; none for a sprite, which is drawn from <see cref="Quads"/> alone.</summary>
    public Widget?[] Widgets = new Widget?[256];
    /// <summary>A sprite's picture in the world.</summary>
    public SpriteQuad[] Quads = new SpriteQuad[256];
    /// <summary>A widget's world matrix in the plane.</summary>
    public Matrix3x2[] Worlds = new Matrix3x2[256];
    public int ItemCount;
    private int[] panelStack = new int[16];

    /// <summary>Reads the entries (in hierarchy order; an entry's index is its place in the hierarchy).</summary>
    public void Fill(ReadOnlySpan<DrawEntry> entries)
    {
        Cameras.Clear();
        Panels.Clear();
        int before = ItemCount;
        ItemCount = 0;
        int panel = -1, depth = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            switch (entry.Kind)
            {
                case DrawEntryKind.Sprite:
                    var sprite = (SpriteRenderer)entry.Target;
                    if (sprite.Enabled && !sprite.IsRemoved && sprite.Sprite != null) AddItem(sprite, panel, sprite.SortingOrder, i, entry.Layer);
                    break;
                case DrawEntryKind.Widget:
                    var widget = (Widget)entry.Target;
                    if (widget.Enabled && !widget.IsRemoved) AddItem(widget, panel, widget.Depth, i, entry.Layer);
                    break;
                case DrawEntryKind.Camera:
                    var camera = (Camera)entry.Target;
                    if (camera.Enabled && !camera.IsRemoved) Cameras.Add(camera);
                    break;
                case DrawEntryKind.PanelBegin:
                    if (depth == panelStack.Length) Array.Resize(ref panelStack, depth * 2);
                    panelStack[depth++] = panel;
                    if (FirstEnabledPanel((GameObject)entry.Target) is { } enabled) panel = Panels.Add(enabled, panel, i);
                    break;
                case DrawEntryKind.PanelEnd:
                    panel = panelStack[--depth];
                    break;
            }
        }
        Cameras.SortByDepth();
        // Slots written this frame hold this frame's objects; the rest must not keep last frame's alive.
        if (before > ItemCount)
        {
            Array.Clear(Widgets, ItemCount, before - ItemCount);
            Array.Clear(Quads, ItemCount, before - ItemCount);
        }
    }

    private static Panel? FirstEnabledPanel(GameObject obj)
    {
        var components = obj.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].sceneRole == SceneRole.Panel && components[i].Enabled && !components[i].IsRemoved) return (Panel)components[i];
        return null;
    }

    private void AddItem(Component drawable, int panelNode, int order, int hierarchy, int layer)
    {
        if (ItemCount == Keys.Length) Grow();
        int item = ItemCount++;
        bool isSprite = drawable.sceneRole == SceneRole.Sprite;
        Keys[item] = new ItemKey { PanelNode = panelNode, Order = order, Hierarchy = hierarchy, Layer = layer, IsSprite = isSprite };
        // World matrices are brought up to date here, in hierarchy order, where a parent's was just worked out and is
        // still at hand, and a sprite is placed while its renderer is too; in drawing order the same work is several
        // times slower.
        ref readonly var m = ref drawable.Transform.WorldMatrix;
        if (isSprite)
        {
            Quads[item] = SpriteQuad.Of((SpriteRenderer)drawable, m);
            Widgets[item] = null;
        }
        else
        {
            Widgets[item] = (Widget)drawable;
            Worlds[item] = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
            Quads[item] = default;
        }
    }

    private void Grow()
    {
        int size = Keys.Length * 2;
        Array.Resize(ref Keys, size);
        Array.Resize(ref Widgets, size);
        Array.Resize(ref Quads, size);
        Array.Resize(ref Worlds, size);
    }

    /// <summary>The draw key of an item as seen by a camera of the given kind.</summary>
    public DrawKey KeyOf(int item, bool ui)
    {
        ref var it = ref Keys[item];
        return ui ? Panels.UiKey(it.PanelNode, it.Order, it.Hierarchy, item) : new DrawKey { First = it.Order, Hierarchy = it.Hierarchy, Item = item };
    }
}
