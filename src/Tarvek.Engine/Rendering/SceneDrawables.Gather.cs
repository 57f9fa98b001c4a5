namespace Tarvek.Engine;

internal sealed partial class SceneDrawables
{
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
        if (!fresh && CanCopy(obj, before)) Copy(before, obj.drawLength);
        else
        {
            obj.drawFresh = false;
            bool panel = HasPanel(obj);
            if (panel) Add(obj, DrawEntryKind.PanelBegin, 0);
            if ((obj.sceneRoles & (SceneRole.Camera | SceneRole.Sprite | SceneRole.Widget)) != 0) AddComponents(obj);
            EmitChildren(obj.Transform, before, start, fresh);
            if (panel) Add(obj, DrawEntryKind.PanelEnd, 0);
        }
        obj.drawStart = start - parentNow;
        obj.drawLength = count - start;
    }

    /// <summary>
    /// The children of a walked object. Unchanged children are copied from the last list, and those whose blocks lay
    /// one after the other there are copied as one run: a busy container (the shots, the coins) has thousands of
    /// children, of which a few came or went.
    /// </summary>
    private void EmitChildren(Transform transform, int before, int start, bool fresh)
    {
        int runFrom = 0, runLength = 0;
        int children = transform.ChildCount;
        for (int i = 0; i < children; i++)
        {
            var child = transform.GetChild(i).GameObject;
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            int childBefore = before + child.drawStart;
            if (!fresh && !child.drawFresh && CanCopy(child, childBefore))
            {
                if (runFrom + runLength != childBefore)
                {
                    Copy(runFrom, runLength);
                    runFrom = childBefore;
                    runLength = 0;
                }
                child.drawStart = count + runLength - start;
                runLength += child.drawLength;
            }
            else
            {
                Copy(runFrom, runLength);
                runLength = 0;
                Emit(child, before, start, fresh);
            }
        }
        Copy(runFrom, runLength);
    }

    /// <summary>The object's block in the last list still stands for it: nothing in its subtree changed.</summary>
    private bool CanCopy(GameObject obj, int before) => obj.drawChanged != gathering && before + obj.drawLength <= previousCount;

    private void Copy(int from, int length)
    {
        if (length == 0) return;
        Reserve(length);
        previous.AsSpan(from, length).CopyTo(entries.AsSpan(count));
        count += length;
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
