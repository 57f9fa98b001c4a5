/*
 * Replays a recorded draw list through raylib's immediate calls, strictly in list order, so later
 * commands paint over earlier ones. Execute resets the per-frame state and sends each command to a
 * quad, text or triangle routine or to the clip stack. Textures are resolved through the texture
 * cache, and a command whose texture cannot be uploaded is skipped. A render target must already
 * be open when Execute runs. The clip stack and the last-texture memo are shared by the draw
 * routines and do not outlive one Execute call.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Draws a frame's <see cref="DrawList"/> into the current render target, which is the design-size frame, so every
/// coordinate (clip rectangles included) is a design pixel.
/// </summary>
internal sealed unsafe class DrawListExecutor
{
    // Stay well inside raylib's vertex batch so one call never overflows it.
    private const int MaxVerticesPerBatch = 3 * 1000;

    private readonly TextureCache textures;
    private readonly Utf8Scratch scratch = new();
    /// <summary>
    /// Entries below clipDepth are already intersected with their parents, so the top one alone is
    /// the area in force.
    /// </summary>
    private RectF[] clips = new RectF[16];
    private int clipDepth;
    // Sprites come in runs of one texture; the GPU copy of the last one drawn is kept for the rest of the frame.
    private Tarvek.Engine.Texture2D? lastTexture;
    private Raylib_cs.Texture2D lastGpu;
    private bool lastUploaded;

    public DrawListExecutor(TextureCache textures) { this.textures = textures; }

    public void Execute(DrawList list)
    {
        clipDepth = 0;
        lastTexture = null;
        var vertices = list.Vertices;
        foreach (ref readonly var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Quad: DrawQuad(in command); break;
                case DrawKind.Text: DrawText(in command); break;
                case DrawKind.Triangles: DrawTriangles(in command, vertices); break;
                case DrawKind.ClipBegin: PushClip(command.Clip); break;
                case DrawKind.ClipEnd: PopClip(); break;
            }
        }
        // A list that leaves a clip open would otherwise keep cutting off whatever is drawn after
        // it.
        if (clipDepth > 0) EndScissorMode();
        clipDepth = 0;
        // Lets go of the texture between frames; a reference held here would keep the cache's weak
        // entry alive and its GPU copy from being freed.
        lastTexture = null;
    }

    private void DrawQuad(in DrawCommand command)
    {
        var destination = new Rectangle(command.Position.X, command.Position.Y, command.Size.X, command.Size.Y);
        var tint = command.Color.ToRaylib();
        if (command.Texture == null)
        {
            DrawRectanglePro(destination, command.Origin, command.Rotation, tint);
            return;
        }
        if (!ReferenceEquals(command.Texture, lastTexture))
        {
            lastTexture = command.Texture;
            lastUploaded = textures.TryGet(command.Texture, out lastGpu);
        }
        // The remembered result covers failures too, so a run of sprites on a failed texture asks
        // the cache once.
        if (!lastUploaded) return;
        var gpu = lastGpu;
        var source = command.Source;
        // A source with no width and no height means the whole texture.
        if (source.Width == 0 && source.Height == 0) source = new RectF(0, 0, command.Texture.Width, command.Texture.Height);
        DrawTexturePro(gpu, new Rectangle(source.X, source.Y, source.Width, source.Height), destination, command.Origin,
            command.Rotation, tint);
    }

    private void DrawText(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text)) return;
        var font = GetFontDefault();
        // The same snapping as the text measurer uses, so layout and drawing agree: 24 becomes 20
        // and 25 becomes 30.
        int size = FontSizes.Snap(command.FontSize);
        float spacing = FontSizes.Spacing(size);
        // The pointer leads into the shared scratch buffer and holds only until the next Encode;
        // all the draws below reuse it.
        sbyte* text = scratch.Encode(command.Text);
        // Whole pixels keep the point-filtered glyphs crisp.
        var position = new Vector2(MathF.Round(command.Position.X), MathF.Round(command.Position.Y));
        var origin = new Vector2(MathF.Round(command.Origin.X), MathF.Round(command.Origin.Y));
        if (command.OutlineColor.a > 0f)
        {
            var outline = command.OutlineColor.ToRaylib();
            int width = FontSizes.OutlineWidth(size);
            // Eight shifted copies go down first and the fill covers their middle; the shift is
            // applied to the position, so it does not turn with the text.
            for (int dy = -1; dy <= 1; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dy == 0) continue;
                    DrawTextPro(font, text, position + new Vector2(dx * width, dy * width), origin, command.Rotation, size, spacing, outline);
                }
            }
        }
        DrawTextPro(font, text, position, origin, command.Rotation, size, spacing, command.Color.ToRaylib());
    }

    private void DrawTriangles(in DrawCommand command, ReadOnlySpan<DrawVertex> all)
    {
        // Leftover vertices that make no full triangle are dropped, so 7 become 6; a range outside
        // the vertex list skips the whole command.
        int count = command.VertexCount - command.VertexCount % 3;
        if (count <= 0 || command.FirstVertex < 0 || command.FirstVertex + count > all.Length) return;
        uint textureId;
        if (command.Texture == null) textureId = Rlgl.GetTextureIdDefault();
        else if (textures.TryGet(command.Texture, out var gpu)) textureId = gpu.Id;
        else return;

        var tint = command.Color.ToRaylib();
        var vertices = all.Slice(command.FirstVertex, count);
        // The batch size is a multiple of three, so no triangle is split: 7500 vertices go out as
        // 3000, 3000 and 1500.
        for (int start = 0; start < count; start += MaxVerticesPerBatch)
        {
            int end = Math.Min(count, start + MaxVerticesPerBatch);
            Rlgl.CheckRenderBatchLimit(end - start);
            // The texture goes after Begin: starting a triangle batch resets it to the plain white one.
            Rlgl.Begin((int)DrawMode.Triangles);
            Rlgl.SetTexture(textureId);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            for (int i = start; i < end; i += 3)
            {
                // Back faces are culled, so every triangle goes out counter-clockwise on screen whatever order it came in.
                ref readonly var a = ref vertices[i];
                ref readonly var b = ref vertices[i + 1];
                ref readonly var c = ref vertices[i + 2];
                // With y pointing down, a negative cross product is counter-clockwise on screen:
                // (0,0), (0,10), (10,0) gives -100 and keeps its order, while swapping the last
                // two gives 100 and emits c before b.
                float cross = (b.Position.X - a.Position.X) * (c.Position.Y - a.Position.Y)
                            - (b.Position.Y - a.Position.Y) * (c.Position.X - a.Position.X);
                Emit(in a);
                if (cross <= 0f) { Emit(in b); Emit(in c); }
                else { Emit(in c); Emit(in b); }
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static void Emit(in DrawVertex v)
    {
        Rlgl.TexCoord2f(v.UV.X, v.UV.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }

    private void PushClip(RectF clip)
    {
        var bounds = new RectF(0, 0, Letterbox.DesignWidth, Letterbox.DesignHeight);
        // Intersecting with the parent means a nested clip can only narrow the area, and the
        // outermost is held to the design frame.
        var effective = RectF.Intersect(clipDepth == 0 ? bounds : clips[clipDepth - 1], clip);
        if (clipDepth == clips.Length) Array.Resize(ref clips, clips.Length * 2);
        clips[clipDepth++] = effective;
        ApplyScissor(effective);
    }

    private void PopClip()
    {
        // A clip end without a matching begin is ignored.
        if (clipDepth == 0) return;
        clipDepth--;
        if (clipDepth == 0) EndScissorMode();
        else ApplyScissor(clips[clipDepth - 1]);
    }

    private static void ApplyScissor(RectF r)
    {
        // Edges are rounded, not the width, so clips sharing an edge meet without a gap: 10.4 to
        // 30.8 becomes 10 to 31, 21 wide.
        int x0 = (int)MathF.Round(r.X), y0 = (int)MathF.Round(r.Y);
        int x1 = (int)MathF.Round(r.XMax), y1 = (int)MathF.Round(r.YMax);
        BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
