using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarvek.Engine;

/// <summary>
/// The engine's frame renderer: walks the active hierarchy once, then for each camera by depth draws what its
/// layer mask sees, world cameras by sorting order, UI cameras by panel depth, widget depth and hierarchy order.
/// The game installs it with <see cref="Install"/>; hosts read <see cref="FrameRendering.Renderer"/>.
/// </summary>
public sealed class SceneRenderer : IFrameRenderer
{
    private readonly SceneCollector scene = new();
    private readonly DrawOrder order = new();
    private int[] seen = new int[256];

    /// <summary>Makes this renderer the one the host draws with, unless one is installed already.</summary>
    public static void Install() => FrameRendering.Renderer ??= new SceneRenderer();

    public void BuildFrame(DrawList list)
    {
        list.Clear();
        list.Background = Color.Black;
        var runtime = Runtime.Current;
        if (runtime == null) return;
        scene.Collect(runtime, withHits: false);
        for (int i = 0; i < scene.CameraCount; i++)
        {
            if (scene.Cameras[i].Background is { } background)
            {
                list.Background = background;
                break;
            }
        }
        for (int i = 0; i < scene.CameraCount; i++) DrawCamera(list, scene.Cameras[i]);
    }

    private void DrawCamera(DrawList list, Camera camera)
    {
        if (seen.Length < scene.ItemCount) seen = new int[Math.Max(scene.ItemCount, seen.Length * 2)];
        int count = 0;
        int mask = camera.CullingMask;
        for (int i = 0; i < scene.ItemCount; i++)
            if ((mask & (1 << scene.Items[i].Layer)) != 0) seen[count++] = i;
        var visible = order.Sort(scene, seen.AsSpan(0, count), camera.IsUI);
        var view = new CameraView(camera);

        int activeClip = -1;
        for (int k = 0; k < visible.Length; k++)
        {
            ref var item = ref scene.Items[visible[k]];
            int clip = item.PanelNode >= 0 ? scene.Panels[item.PanelNode].ClipNode : -1;
            if (clip != activeClip)
            {
                if (activeClip >= 0) list.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
                if (clip >= 0) list.Add(new DrawCommand { Kind = DrawKind.ClipBegin, Clip = ScreenClip(view, scene.Panels[clip].WorldClip) });
                activeClip = clip;
            }
            float alpha = item.PanelNode >= 0 ? scene.Panels[item.PanelNode].Alpha : 1f;
            if (alpha <= 0f) continue;
            var tint = new Color(1f, 1f, 1f, alpha);
            var drawable = item.Drawable;
            var context = new PaintContext(list, view, drawable.Transform.LocalToWorld, tint);
            if (drawable.sceneRole == SceneRole.Sprite) PaintSprite(context, Unsafe.As<SpriteRenderer>(drawable));
            else Unsafe.As<Widget>(drawable).Paint(context);
        }
        if (activeClip >= 0) list.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
    }

    private static void PaintSprite(in PaintContext context, SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        ScreenGeometry.Sprite(context, sprite, sprite.WorldSize, renderer.FlipX, renderer.FlipY, renderer.Color * context.Tint);
    }

    private static RectF ScreenClip(in CameraView view, Vector4 worldClip)
    {
        var topLeft = view.WorldToScreen(new Vector2(worldClip.X, worldClip.W));
        var bottomRight = view.WorldToScreen(new Vector2(worldClip.Z, worldClip.Y));
        return new RectF(topLeft.X, topLeft.Y, MathF.Max(0f, bottomRight.X - topLeft.X), MathF.Max(0f, bottomRight.Y - topLeft.Y));
    }
}
