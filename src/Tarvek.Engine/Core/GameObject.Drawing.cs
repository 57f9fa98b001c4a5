namespace Tarvek.Engine;

public sealed partial class GameObject
{
    private int layer;

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            for (int i = 0; i < components.Count; i++) components[i].SetObjectLayer(value);
            Runtime.Drawables.MarkChanged(this);
        }
    }

    // Where this object's drawables sat in the last list the scene's drawables were gathered into, as an offset
    // from its parent's (a root's from the start) and a count; kept while nothing in the subtree changes.
    internal int drawStart, drawLength;
    // The gathering this object (and every ancestor) was marked as changed for; an older one means unchanged.
    internal int drawChanged;
    // The last list holds nothing of this object that can be copied: it is new, moved or back from inactive.
    internal bool drawFresh = true;
}
