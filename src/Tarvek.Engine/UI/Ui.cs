using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Builds widget hierarchies in code. Every object it makes takes its parent's layer; positions and sizes are
/// local units, which are design pixels under a root made by <see cref="Root"/>.
/// </summary>
public static class Ui
{
    /// <summary>The layer UI roots use unless told otherwise.</summary>
    public const int DefaultLayer = 5;

    /// <summary>
    /// A UI root at the world origin scaled 0.01 with a panel, and a child "Camera" holding a UI camera that sees only
    /// the root's layer.
    /// </summary>
    public static GameObject Root(string name = "UI Root", float cameraDepth = 10f, int layer = DefaultLayer, int panelDepth = 0)
    {
        var root = new GameObject(name) { Layer = layer };
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        root.AddComponent(new Panel { Depth = panelDepth });
        var cameraObject = Object(root, "Camera", Vector2.Zero);
        cameraObject.AddComponent(new Camera { IsUI = true, Depth = cameraDepth, CullingMask = Camera.LayerBit(layer) });
        return root;
    }

    /// <summary>An empty object under a parent, on the parent's layer.</summary>
    public static GameObject Object(GameObject parent, string name, Vector2 position)
    {
        var obj = new GameObject(name, parent.Transform) { Layer = parent.Layer };
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    public static Panel Panel(GameObject parent, string name, int depth, Vector2 position = default) =>
        Object(parent, name, position).AddComponent(new Panel { Depth = depth });

    public static Label Label(GameObject parent, string name, string text, Vector2 position, float fontSize = 20f, int depth = 0) =>
        Object(parent, name, position).AddComponent(new Label { Text = text, FontSize = fontSize, Depth = depth });

    /// <summary>An image; without a size it takes the sprite's own size.</summary>
    public static UITexture Image(GameObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size = default, int depth = 0) =>
        Object(parent, name, position).AddComponent(new UITexture { Sprite = sprite, Size = size, Depth = depth });

    public static UITexture Image(GameObject parent, string name, Texture2D texture, Vector2 position, Vector2 size = default, int depth = 0) =>
        Object(parent, name, position).AddComponent(new UITexture { Texture = texture, Size = size, Depth = depth });

    /// <summary>A solid rectangle of one colour.</summary>
    public static UITexture Box(GameObject parent, string name, Color color, Vector2 position, Vector2 size, int depth = 0) =>
        Object(parent, name, position).AddComponent(new UITexture { Color = color, Size = size, Depth = depth });

    /// <summary>An image with a box collider of its size and a button calling <paramref name="onClick"/>.</summary>
    public static Button Button(GameObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Action? onClick = null,
        int depth = 0)
    {
        var image = Image(parent, name, sprite, position, size, depth);
        image.GameObject.AddComponent(new BoxCollider2D { Size = image.DrawnSize });
        var button = image.GameObject.AddComponent(new Button { Target = image });
        if (onClick != null) button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A bar: a background image and a child "Foreground" image whose horizontal fill shows the value.</summary>
    public static Slider Slider(GameObject parent, string name, Sprite? background, Sprite? foreground, Vector2 position, Vector2 size,
        float value = 0f, int depth = 0)
    {
        var back = Image(parent, name, background, position, size, depth);
        var front = Image(back.GameObject, "Foreground", foreground, Vector2.Zero, size, depth + 1);
        return back.GameObject.AddComponent(new Slider { Foreground = front, Value = value });
    }

    public static GridLayout Grid(GameObject parent, string name, Vector2 position, Vector2 cellSize, int maxPerLine = 0) =>
        Object(parent, name, position).AddComponent(new GridLayout { CellSize = cellSize, MaxPerLine = maxPerLine });

    public static Blocker Blocker(GameObject parent, string name, int depth = 0) =>
        Object(parent, name, Vector2.Zero).AddComponent(new Blocker { Depth = depth });

    /// <summary>
    /// A clipped, draggable strip: a panel clipping to <paramref name="window"/> (local rectangle, y up, bottom-left
    /// corner first) that scrolls between <paramref name="min"/> and <paramref name="max"/> along x or y.
    /// </summary>
    public static ScrollStrip Strip(GameObject parent, string name, Vector2 position, RectF window, float min, float max, int depth = 0,
        bool horizontal = true)
    {
        var obj = Object(parent, name, position);
        obj.AddComponent(new Panel { Depth = depth, Clipping = true, ClipRegion = window });
        return obj.AddComponent(new ScrollStrip { MinPosition = min, MaxPosition = max, Horizontal = horizontal });
    }

    public static T WithColor<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    public static T WithPivot<T>(this T widget, Vector2 pivot) where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }

    public static Label WithOutline(this Label label, Color outline)
    {
        label.OutlineColor = outline;
        return label;
    }

    public static Label WithShadow(this Label label, Color shadow)
    {
        label.ShadowColor = shadow;
        return label;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
