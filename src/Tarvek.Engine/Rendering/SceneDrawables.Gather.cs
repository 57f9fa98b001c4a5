namespace Tarvek.Engine;

internal sealed partial class SceneDrawables
{
    /// <summary>How many children ahead a child's transform is asked for (its object half as far).</summary>
    private const int PrefetchAhead = 16;

    /// <summary>Brings the list up to date with the runtime's hierarchies and returns it, in hierarchy order.</summary>
    public ReadOnlySpan<DrawEntry> Gather(Runtime runtime)
    {
        (previous, entries) = (entries, previous);
        previousCount = count;
        count = 0;
        for (int i = 0; i < runtime.RootCount; i++)
        {
            var root = runtime.GetRoot(i);
            if (root.ActiveInHierarchy && !root.IsDestroyed) Emit(root, 0, 0, fresh: false);
        }
        gathering++;
        // The last list has served; it must not keep destroyed objects alive until it is written over.
        Array.Clear(previous, 0, previousCount);
        return entries.AsSpan(0, count);
    }

    /// <param name="parentBefore">Where the parent's entries began in the last list.</param>
    /// <param name="parentNow">Where they begin in this one.</param>
    /// <param name="fresh">An ancestor is walked afresh, so nothing below it can be copied.</param>
    private void Emit(GameObject obj, int parentBefore, int parentNow, bool fresh)
    {
        fresh |= obj.drawFresh;
        int before = parentBefore + obj.drawStart;
        int start = count;
        if (!fresh && obj.drawChanged != gathering && before + obj.drawLength <= previousCount)
        {
            Reserve(obj.drawLength);
            previous.AsSpan(before, obj.drawLength).CopyTo(entries.AsSpan(count));
            count += obj.drawLength;
        }
        else
        {
            obj.drawFresh = false;
            bool panel = HasPanel(obj);
            if (panel) Add(obj, DrawEntryKind.PanelBegin, 0);
            if ((obj.sceneRoles & (SceneRole.Camera | SceneRole.Sprite | SceneRole.Widget)) != 0) AddComponents(obj);
            var transform = obj.Transform;
            int children = transform.ChildCount;
            for (int i = 0; i < children; i++)
            {
                // A busy container (the shots, the coins) has thousands of children, most of them copied as they were.
                if (i + PrefetchAhead < children) Prefetch.Object(transform.GetChild(i + PrefetchAhead));
                if (i + PrefetchAhead / 2 < children) Prefetch.Object(transform.GetChild(i + PrefetchAhead / 2).GameObject);
                var child = transform.GetChild(i).GameObject;
                if (child.ActiveSelf && !child.IsDestroyed) Emit(child, before, start, fresh);
            }
            if (panel) Add(obj, DrawEntryKind.PanelEnd, 0);
        }
        obj.drawStart = start - parentNow;
        obj.drawLength = count - start;
    }

    private static bool HasPanel(GameObject obj)
    {
        if ((obj.sceneRoles & SceneRole.Panel) == 0) return false;
        var components = obj.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].sceneRole == SceneRole.Panel && !components[i].IsRemoved) return true;
        return false;
    }

    private void AddComponents(GameObject obj)
    {
        var components = obj.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsRemoved) continue;
            switch (c.sceneRole)
            {
                case SceneRole.Camera: Add(c, DrawEntryKind.Camera, 0); break;
                case SceneRole.Sprite: Add(c, DrawEntryKind.Sprite, obj.Layer); break;
                case SceneRole.Widget: Add(c, DrawEntryKind.Widget, obj.Layer); break;
            }
        }
    }

    private void Add(object target, DrawEntryKind kind, int layer)
    {
        Reserve(1);
        entries[count++] = new DrawEntry { Target = target, Kind = kind, Layer = layer };
    }

    private void Reserve(int more)
    {
        if (count + more <= entries.Length) return;
        Array.Resize(ref entries, Math.Max(count + more, entries.Length * 2));
    }
}
