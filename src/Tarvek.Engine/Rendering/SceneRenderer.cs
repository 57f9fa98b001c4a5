/*
 * Turns the current runtime's hierarchy into draw commands, once per BuildFrame call. The gathered
 * entries are read into one RenderScene that the cameras then share; DrawCamera filters its items
 * by layer, has DrawOrder sort their indices and emits sprites and widgets between clip commands.
 * The scene, order and index buffers are reused from frame to frame.
 */
using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// The engine's frame renderer: brings the scene's drawables up to date, then for each camera by depth draws what its
/// layer mask sees, world cameras by sorting order, UI cameras by panel depth, widget depth and hierarchy order.
/// The game installs it with <see cref="Install"/>; hosts read <see cref="FrameRendering.Renderer"/>.
/// </summary>
public sealed class SceneRenderer : IFrameRenderer
{
    private readonly RenderScene scene = new();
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
        scene.Fill(runtime.Drawables.Gather(runtime));
        var cameras = scene.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            // The list holds a single background, so the first camera in sorted order that has one
            // decides it for the whole frame.
            if (cameras.Cameras[i].Background is { } background)
            {
                list.Background = background;
                break;
            }
        }
        for (int i = 0; i < cameras.Count; i++) DrawCamera(list, cameras.Cameras[i]);
    }

    private void DrawCamera(DrawList list, Camera camera)
    {
        if (seen.Length < scene.ItemCount) seen = new int[Math.Max(scene.ItemCount, seen.Length * 2)];
        int count = 0;
        int mask = camera.CullingMask;
        var keys = scene.Keys;
        // Indices are collected in hierarchy order, which the counting sort keeps for items of
        // equal order. C# takes the shift count modulo 32, so the mask tells only layers 0 to 31
        // apart.
        for (int i = 0; i < scene.ItemCount; i++)
            if ((mask & (1 << keys[i].Layer)) != 0) seen[count++] = i;
        var visible = order.Sort(scene, seen.AsSpan(0, count), camera.IsUI);
        var view = new CameraView(camera);

        int activeClip = -1;
        for (int k = 0; k < visible.Length; k++)
        {
            int index = visible[k];
            ref var item = ref keys[index];
            var panels = scene.Panels.Nodes;
            int clip = item.PanelNode >= 0 ? panels[item.PanelNode].ClipNode : -1;
            // A node's clip is already intersected with the outer ones, so clip commands need no
            // nesting: going from clip node 2 to 5 emits an end, then a begin.
            if (clip != activeClip)
            {
                if (activeClip >= 0) list.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
                if (clip >= 0) list.Add(new DrawCommand { Kind = DrawKind.ClipBegin, Clip = ScreenClip(view, panels[clip].WorldClip) });
                activeClip = clip;
            }
            float alpha = item.PanelNode >= 0 ? panels[item.PanelNode].Alpha : 1f;
            if (alpha <= 0f) continue;
            var tint = new Color(1f, 1f, 1f, alpha);
            if (item.IsSprite) DrawSprite(list, view, scene.Quads[index], tint);
            else scene.Widgets[index]!.Paint(new PaintContext(list, view, scene.Worlds[index], tint));
        }
        if (activeClip >= 0) list.Add(new DrawCommand { Kind = DrawKind.ClipEnd });
    }

    private static void DrawSprite(DrawList list, in CameraView view, in SpriteQuad quad, Color tint)
    {
        var color = quad.Color * tint;
        if (color.a <= 0f || quad.Empty) return;
        ScreenGeometry.Quad(list, view.WorldToScreen(quad.TopLeft), view.WorldToScreen(quad.TopRight), view.WorldToScreen(quad.BottomLeft),
            quad.Texture, quad.Source, color);
    }

    private static RectF ScreenClip(in CameraView view, Vector4 worldClip)
    {
        // World y grows upwards and screen y downwards, so the top left corner takes the greatest
        // y, W.
        var topLeft = view.WorldToScreen(new Vector2(worldClip.X, worldClip.W));
        var bottomRight = view.WorldToScreen(new Vector2(worldClip.Z, worldClip.Y));
        // Clips that do not overlap leave min above max: 0 to 10 cut with 20 to 30 gives 20 to 10,
        // a negative width that becomes 0.
        return new RectF(topLeft.X, topLeft.Y, MathF.Max(0f, bottomRight.X - topLeft.X), MathF.Max(0f, bottomRight.Y - topLeft.Y));
    }
}
