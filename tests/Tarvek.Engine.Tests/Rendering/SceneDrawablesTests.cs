/*
 * Compares the renderer's output with FreshWalk, a plain recursive walk written here as the
 * reference. The tests change the hierarchy, the components, the layers or the active state
 * between frames, by name or from a seeded random source, and then require both lists of names to
 * agree. One renderer lives through the whole of a test, so a wrong entry kept from an earlier
 * frame would show up later. The comparison goes by name, so the random tests give each sprite a
 * name of its own from the counter made.
 */
namespace Tarvek.Engine.Tests.Rendering;

/// <summary>
/// The renderer keeps the scene's drawables from frame to frame and walks only what changed; what it draws must be
/// exactly what a walk of the whole scene would find, in the same order, whatever happened in between.
/// </summary>
public class SceneDrawablesTests : IDisposable
{
    private readonly RenderFixture fx = new();
    /// <summary>
    /// Numbers the names and counts what was made. It must advance with each new name, or two
    /// sprites could swap places unnoticed.
    /// </summary>
    private int made;

    /// <summary>
    /// Field initialisers run before this body, so the world already exists when the camera is
    /// added. The mask must match the layer test in FreshWalk.
    /// </summary>
    public SceneDrawablesTests() => RenderFixture.WorldCamera(mask: Camera.LayerBit(0));

    public void Dispose() => fx.Dispose();

    public static TheoryData<string> Changes => new()
    {
        "reparent", "reactivate", "destroy", "sibling", "layer", "component", "removeComponent", "rootDestroyed",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeBetweenFramesIsDrawnAsAFreshWalkWouldDrawIt(string change)
    {
        var left = Node("left", null, 0);
        var right = Node("right", null, 0);
        var a = Node("a", left, 0);
        var b = Node("b", left, 0);
        var c = Node("c", right, 0);
        // All orders are 0, so this is pure hierarchy order, a parent before its children.
        // Rendering here also fills what the renderer keeps, without which the change below would
        // test nothing.
        Assert.Equal(new[] { "left", "a", "b", "right", "c" }, fx.DrawnNames());

        switch (change)
        {
            case "reparent": a.Transform.SetParent(right.Transform); break;
            // The frame in between makes the renderer see the branch hidden; without it the two
            // calls would cancel out before it looked.
            case "reactivate": left.SetActive(false); fx.Render(); left.SetActive(true); break;
            case "destroy": GameObject.Destroy(b); break;
            case "sibling": b.Transform.SetAsFirstSibling(); break;
            case "layer": b.Layer = 3; break;
            case "component": Draw(c, "c2", 0); break;
            case "removeComponent": GameObject.Destroy(a.GetComponent<SpriteRenderer>()); break;
            case "rootDestroyed": GameObject.Destroy(left); break;
        }
        Assert.Equal(FreshWalk(), fx.DrawnNames());
        // Compared on both sides of a step, because a destroyed object or component must be
        // missing at once and stay missing after the host has moved on.
        fx.Host.Step();
        Assert.Equal(FreshWalk(), fx.DrawnNames());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomChangesFrameAfterFrameDrawWhatAFreshWalkFinds(int seed)
    {
        // A fixed seed repeats the same run of changes, so a failure can be replayed.
        var random = new Random(seed);
        var objects = new List<GameObject>();
        for (int step = 0; step < 400; step++)
        {
            // Destroying a parent takes its children along, and these are still in the list; they
            // must go before new targets are picked.
            objects.RemoveAll(o => o.IsDestroyed);
            int changes = random.Next(1, 4);
            for (int i = 0; i < changes; i++) RandomChange(random, objects);
            Assert.Equal(FreshWalk(), fx.DrawnNames());
            // Only about one frame in four is followed by a step, so changes also pile up over
            // several renders without one.
            if (random.Next(4) == 0) fx.Host.Step();
        }
        // Makes sure the run really built a scene and did not compare mostly empty lists.
        Assert.True(made > 100);
    }

    /// <summary>
    /// A container of many children, most unchanged from frame to frame and copied in runs, while a few come, go, move
    /// or change their drawables, as the battle's shots and coins do.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABusyContainerWhoseFewChildrenChangeDrawsWhatAFreshWalkFinds(int seed)
    {
        var random = new Random(seed);
        var container = Node("container", null, 0);
        var children = new List<GameObject>();
        for (int i = 0; i < 60; i++) children.Add(Child(container, random));
        for (int frame = 0; frame < 200; frame++)
        {
            // One to three changes among some 60 children leave long unchanged runs between them.
            for (int i = random.Next(1, 4); i > 0; i--)
            {
                var target = children[random.Next(children.Count)];
                switch (random.Next(6))
                {
                    case 0: children.Add(Child(container, random)); break;
                    case 1: GameObject.Destroy(target); children.Remove(target); break;
                    case 2: target.SetActive(!target.ActiveSelf); break;
                    case 3: target.Transform.SetSiblingIndex(random.Next(children.Count)); break;
                    case 4: Draw(target, "n" + made++, random.Next(-2, 3)); break;
                    // The grandchild is not added to children, so it changes only along with its
                    // parent. Node advances made itself, which is why there is no increment here.
                    case 5: Node("n" + made, target, random.Next(-2, 3)); break;
                }
            }
            Assert.Equal(FreshWalk(), fx.DrawnNames());
        }
    }

    /// <summary>A child with no, one or two sprites of its own.</summary>
    private GameObject Child(GameObject container, Random random)
    {
        var child = new GameObject("n" + made++, container.Transform);
        for (int i = random.Next(3); i > 0; i--) Draw(child, "n" + made++, random.Next(-2, 3));
        return child;
    }

    private void RandomChange(Random random, List<GameObject> objects)
    {
        GameObject? Any() => objects.Count == 0 ? null : objects[random.Next(objects.Count)];
        var target = Any();
        // With no object to act on, the only possible change is to create one; the other cases
        // rely on target being set.
        switch (target == null ? 0 : random.Next(10))
        {
            case 0: objects.Add(Node("n" + made, random.Next(3) == 0 ? null : Any(), random.Next(-2, 3))); break;
            case 1: GameObject.Destroy(target); break;
            case 2: target!.SetActive(!target.ActiveSelf); break;
            case 3:
                var parent = random.Next(4) == 0 ? null : Any();
                // A null parent moves the target to the root level. A parent that is the target
                // itself or lies below it is passed over, as it would close the hierarchy into a
                // loop.
                if (parent == null || !IsUnder(parent, target!)) target!.Transform.SetParent(parent?.Transform);
                break;
            case 4: target!.Transform.SetSiblingIndex(random.Next(3)); break;
            case 5: target!.Layer = target.Layer == 0 ? 1 : 0; break;
            case 6: Draw(target!, "n" + made++, random.Next(-2, 3)); break;
            case 7:
                if (target!.GetComponent<SpriteRenderer>() is { } removed) GameObject.Destroy(removed);
                break;
            case 8:
                if (target!.GetComponent<SpriteRenderer>() is { } toggled) toggled.Enabled = !toggled.Enabled;
                break;
            case 9:
                if (target!.GetComponent<SpriteRenderer>() is { } reordered) reordered.SortingOrder = random.Next(-2, 3);
                break;
        }
    }

    /// <summary>
    /// Climbs from node to the root and also answers true when both are the same object.
    /// </summary>
    private static bool IsUnder(GameObject node, GameObject ancestor)
    {
        for (var t = node.Transform; t != null; t = t.Parent)
            if (t == ancestor.Transform) return true;
        return false;
    }

    private GameObject Node(string name, GameObject? parent, int order)
    {
        var obj = new GameObject(name, parent?.Transform);
        Draw(obj, name, order);
        made++;
        return obj;
    }

    private static void Draw(GameObject obj, string name, int order) =>
        obj.AddComponent(new SpriteRenderer { Sprite = RenderFixture.SpriteOf(name), SortingOrder = order });

    /// <summary>Every enabled sprite on layer 0 of the active scene, by sorting order and then place in the hierarchy.</summary>
    private List<string> FreshWalk()
    {
        var found = new List<(int order, int place, string name)>();
        void Visit(GameObject obj)
        {
            for (int i = 0; i < obj.ComponentCount; i++)
            {
                // The layer decides only about the object's own sprites; its children are visited
                // regardless.
                if (obj.GetComponentAt(i) is SpriteRenderer { Enabled: true, IsRemoved: false, Sprite: { } sprite } renderer && obj.Layer == 0)
                    found.Add((renderer.SortingOrder, found.Count, sprite.Name));
            }
            for (int i = 0; i < obj.Transform.ChildCount; i++)
            {
                var child = obj.Transform.GetChild(i).GameObject;
                // ActiveSelf is enough here, since the walk only gets this far through active
                // parents.
                if (child.ActiveSelf && !child.IsDestroyed) Visit(child);
            }
        }
        var runtime = fx.Host.Runtime;
        for (int i = 0; i < runtime.RootCount; i++)
        {
            var root = runtime.GetRoot(i);
            if (root.ActiveInHierarchy && !root.IsDestroyed) Visit(root);
        }
        return found.OrderBy(f => f.order).ThenBy(f => f.place).Select(f => f.name).ToList();
    }
}
