using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Finds the topmost object under a screen point that takes touches: UI cameras from the highest depth down, and
/// within one camera the same order the UI draws in. A blocker takes everything below it.
/// </summary>
internal sealed class UIHitTester
{
    private readonly SceneCollector scene = new();

    public GameObject? Raycast(Runtime runtime, Vector2 screenPoint)
    {
        scene.Collect(runtime);
        for (int c = scene.Cameras.Count - 1; c >= 0; c--)
        {
            var camera = scene.Cameras.Cameras[c];
            if (!camera.IsUI) continue;
            var world = camera.ScreenToWorld(screenPoint);
            int best = -1;
            DrawKey bestKey = default;
            for (int i = 0; i < scene.HitCount; i++)
            {
                ref var hit = ref scene.Hits[i];
                if (!camera.Sees(hit.Layer) || !Contains(hit, world)) continue;
                var key = scene.Panels.UiKey(hit.PanelNode, hit.Depth, hit.Hierarchy, i);
                if (best < 0 || key.CompareTo(bestKey) > 0)
                {
                    best = i;
                    bestKey = key;
                }
            }
            if (best >= 0) return scene.Hits[best].Object;
        }
        return null;
    }

    private bool Contains(in SceneCollector.HitItem hit, Vector2 world)
    {
        if (hit.Shape == SceneCollector.HitShape.Blocker) return true;
        if (hit.PanelNode >= 0)
        {
            int clip = scene.Panels.Nodes[hit.PanelNode].ClipNode;
            if (clip >= 0)
            {
                var bounds = scene.Panels.Nodes[clip].WorldClip;
                if (world.X < bounds.X || world.Y < bounds.Y || world.X > bounds.Z || world.Y > bounds.W) return false;
            }
        }
        if (hit.Shape is SceneCollector.HitShape.Box or SceneCollector.HitShape.Circle)
            return ((Collider2D)hit.Source).OverlapPoint(world);
        // A button without a collider is hit inside its widget's rectangle.
        if (!Matrix4x4.Invert(hit.Object.Transform.LocalToWorld, out var toLocal)) return false;
        return ((Widget)hit.Source).LocalRect.Contains(Vector2.Transform(world, toLocal));
    }
}
