namespace Tarvek.Engine;

/// <summary>What an entry of <see cref="SceneDrawables"/> stands for.</summary>
internal enum DrawEntryKind : byte
{
    Camera,
    Sprite,
    Widget,
    /// <summary>An object with a panel: its subtree, up to the matching end, belongs to the panel while it is enabled.</summary>
    PanelBegin,
    PanelEnd,
}

internal struct DrawEntry
{
    /// <summary>The camera, sprite renderer or widget; for a panel's begin the object holding the panel.</summary>
    public object Target;
    public DrawEntryKind Kind;
    public int Layer;
}

/// <summary>
/// The cameras, drawables and panels of every active hierarchy, in hierarchy order, kept from frame to frame. Each
/// gathering walks only what changed since the last one (objects added, moved, destroyed, switched on or off, given or
/// relieved of a drawing component, or put on another layer) and copies every unchanged subtree's entries from the
/// last list as one block, so a still scene costs a copy and a busy one the parts that moved. Whether each component
/// is enabled, what it shows and in which order is read fresh every frame by the renderer. Who sets each change mark:
/// docs/engine-invariants.md.
/// </summary>
internal sealed partial class SceneDrawables
{
    private DrawEntry[] entries = new DrawEntry[256], previous = new DrawEntry[256];
    private int count, previousCount;
    // Marks made since the last gathering carry this number; gathering moves it on, which makes every mark old.
    private int gathering = 1;

    /// <summary>The object's own drawing changed: it and its ancestors are walked at the next gathering.</summary>
    public void MarkChanged(GameObject? obj)
    {
        for (var o = obj; o != null && o.drawChanged != gathering; o = o.Transform.Parent?.GameObject) o.drawChanged = gathering;
    }

    /// <summary>An object entered or left its parent (null for the roots): the parent is walked again, the object afresh.</summary>
    public void MarkMoved(GameObject obj, GameObject? parent)
    {
        obj.drawFresh = true;
        MarkChanged(parent);
    }

    /// <summary>An object became active or inactive in its hierarchy.</summary>
    public void MarkActivation(GameObject obj, bool active)
    {
        // Entries of an inactive object are gone from the list, so one coming back is walked afresh.
        if (active) obj.drawFresh = true;
        MarkChanged(obj.Transform.Parent?.GameObject);
    }
}
