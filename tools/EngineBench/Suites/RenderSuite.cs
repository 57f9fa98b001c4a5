/*
 * Times the engine's draw path against direct raylib calls on one generated scene and reports mean
 * times and their ratios. Run opens the window, builds the scene, warms both paths up, then
 * alternates timed rounds of EngineFrame and PlainFrame, which share the host, the texture cache
 * and the design frame. BuildScene fills the live objects and the plain specs from the same
 * values, and PlainQuads turns those specs into arrays ready to draw. The window must be open
 * before textures are uploaded, and the host comes before BuildScene, which builds through
 * Runtime.Current.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Tools.EngineBench.Reporting;
using static Raylib_cs.Raylib;
using EngineColor = Tarvek.Engine.Color;
using EngineTexture = Tarvek.Engine.Texture2D;

namespace Tarvek.Tools.EngineBench.Suites;

/// <summary>
/// Our renderer against a plain raylib loop, in one window and one run. The engine side is what the desktop host
/// does every frame: the scene renderer builds the draw list from the live sprites and the draw-list executor
/// draws it into the design frame. The plain side draws the same quads (same textures, places, turns and order)
/// from flat arrays with one DrawTexturePro each. Both draw into the design frame and are shown the same way.
/// Rounds alternate between the two so a drifting machine affects both alike.
/// </summary>
public static class RenderSuite
{
    private const string Suite = "render";
    private const int SpriteCount = 2000;
    private const int TextureCount = 4;
    private const int SortingLayers = 8;
    private const int TexturePixels = 32;
    /// <summary>
    /// Both sides depend on this scale: the engine through Sprite.FromTexture, the plain side
    /// through the positions worked out in PlainQuads.Of. A 32-pixel texture is 0.32 world units
    /// wide.
    /// </summary>
    private const float PixelsPerUnit = 100f;
    private const int Rounds = 6;
    private const int FramesPerRound = 150;
    private const double RatioGoal = 1.5;

    public static void Run(Report report, string? screenshotFolder)
    {
        // Set before InitWindow so that the window's own start-up messages are filtered too.
        SetTraceLogLevel(TraceLogLevel.Warning);
        // No vsync hint and no frame cap: frames run as fast as the machine draws them.
        SetConfigFlags(0);
        InitWindow((int)Letterbox.DesignWidth, (int)Letterbox.DesignHeight, "Tarvek engine benchmark");
        // Returns before the try block, so CloseWindow is not called for a window that never
        // opened.
        if (!IsWindowReady())
        {
            report.Note("render   skipped: no window could be opened (run under xvfb-run)");
            return;
        }
        SetTargetFPS(0);
        try
        {
            // The using locals are disposed when the try block ends, before the finally closes the
            // window, so GPU resources are released while their graphics context still exists.
            using var host = new HeadlessHost();
            var scene = BuildScene();
            using var textures = new TextureCache();
            using var frame = new DesignFrame();
            var executor = new DrawListExecutor(textures);
            var renderer = new SceneRenderer();
            var drawList = new DrawList();
            // Fetches its textures from the shared cache here, ahead of the timed rounds, so
            // uploads for the plain side are not measured.
            var plain = PlainQuads.Of(scene, textures);

            // Each buffer holds one value per timed frame, 6 * 150 = 900; Samples would drop
            // further ones, so the capacity must follow the loops below.
            var engineBuild = new Samples(Rounds * FramesPerRound);
            var engineRender = new Samples(Rounds * FramesPerRound);
            var engineFrame = new Samples(Rounds * FramesPerRound);
            var plainRender = new Samples(Rounds * FramesPerRound);
            var plainFrame = new Samples(Rounds * FramesPerRound);

            // Null buffers run the same frame unrecorded, for warm-up and screenshots. The three
            // times share one start: build stops at the finished draw list, render also includes
            // drawing it, and whole adds presenting and input polling.
            void EngineFrame(Samples? build, Samples? render, Samples? whole)
            {
                // Stepped before the clock starts, so updating the scene is in none of the
                // timings, though anything it allocates does count in the bytes per frame.
                host.Step();
                long start = Stopwatch.GetTimestamp();
                renderer.BuildFrame(drawList);
                long built = Stopwatch.GetTimestamp();
                frame.Begin(drawList.Background);
                executor.Execute(drawList);
                frame.End();
                long drawn = Stopwatch.GetTimestamp();
                textures.EndFrame();
                frame.Present(new Letterbox(GetScreenWidth(), GetScreenHeight()));
                PollInputEvents();
                build?.Add(Stopwatches.Ms(start, built));
                render?.Add(Stopwatches.Ms(start, drawn));
                whole?.Add(Stopwatches.Ms(start, Stopwatch.GetTimestamp()));
            }

            void PlainFrame(Samples? render, Samples? whole)
            {
                // The plain side needs nothing from this step, but it puts the same untimed work
                // ahead of both kinds of frame.
                host.Step();
                long start = Stopwatch.GetTimestamp();
                frame.Begin(scene.Background);
                plain.Draw();
                frame.End();
                long drawn = Stopwatch.GetTimestamp();
                frame.Present(new Letterbox(GetScreenWidth(), GetScreenHeight()));
                PollInputEvents();
                render?.Add(Stopwatches.Ms(start, drawn));
                whole?.Add(Stopwatches.Ms(start, Stopwatch.GetTimestamp()));
            }

            Stopwatches.WarmUp(() => EngineFrame(null, null, null), 120, 1.0);
            Stopwatches.WarmUp(() => PlainFrame(null, null), 120, 1.0);
            // Read after both warm-ups, so allocations made only on the first frames stay out of
            // the result.
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (int round = 0; round < Rounds; round++)
            {
                for (int f = 0; f < FramesPerRound; f++) EngineFrame(engineBuild, engineRender, engineFrame);
                for (int f = 0; f < FramesPerRound; f++) PlainFrame(plainRender, plainFrame);
            }
            // Averages over both kinds of frame, 2 * 6 * 150 = 1800: if only the engine side
            // allocated 100 bytes a frame, this would report 50.
            double allocatedPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (2.0 * Rounds * FramesPerRound);

            // The list still holds the last engine frame. Its count is reported beside the plain
            // one so a reader can check that both sides drew the same amount.
            int quads = CountTexturedQuads(drawList);
            var details = new Dictionary<string, object>
            {
                ["sprites"] = SpriteCount,
                ["engine_quads"] = quads,
                ["plain_quads"] = plain.Count,
                ["frames_each"] = engineRender.Count,
            };
            report.Measure(Suite, "engine_render_ms", engineRender.Mean, "ms", details: details);
            report.Measure(Suite, "engine_build_draw_list_ms", engineBuild.Mean, "ms", details: details);
            report.Measure(Suite, "plain_render_ms", plainRender.Mean, "ms", details: details);
            // Engine time here includes building the draw list. With the goal of 1.5, 3 ms against
            // 2 ms just meets it.
            report.Measure(Suite, "render_ratio", engineRender.Mean / plainRender.Mean, "x", goal: RatioGoal, details: details);
            report.Measure(Suite, "engine_frame_with_present_ms", engineFrame.Mean, "ms", details: details);
            report.Measure(Suite, "plain_frame_with_present_ms", plainFrame.Mean, "ms", details: details);
            report.Measure(Suite, "frame_with_present_ratio", engineFrame.Mean / plainFrame.Mean, "x", details: details);
            report.Measure(Suite, "allocated_bytes_per_frame", allocatedPerFrame, "B", goal: 0);

            // Runs after the measurements, so writing files cannot disturb them, and before the
            // window closes.
            if (screenshotFolder != null) SaveScreenshots(screenshotFolder, () => EngineFrame(null, null, null), () => PlainFrame(null, null), frame);
        }
        finally
        {
            CloseWindow();
        }
    }

    /// <summary>
    /// Each picture is saved straight after its own frame, because both sides draw into the same
    /// design frame and the second replaces the first.
    /// </summary>
    private static void SaveScreenshots(string folder, Action engineFrame, Action plainFrame, DesignFrame frame)
    {
        Directory.CreateDirectory(folder);
        engineFrame();
        frame.SavePng(Path.Combine(folder, "render-engine.png"));
        plainFrame();
        frame.SavePng(Path.Combine(folder, "render-plain.png"));
    }

    private static int CountTexturedQuads(DrawList list)
    {
        int quads = 0;
        foreach (ref readonly var command in list.Commands)
            if (command.Kind == DrawKind.Quad && command.Texture != null) quads++;
        return quads;
    }

    /// <summary>The sprites as the engine sees them (objects with a renderer under a world camera) and as plain data.</summary>
    private sealed record BenchScene(EngineColor Background, SpriteSpec[] Sprites);

    /// <summary>
    /// World is in world units and EulerZ in degrees; PlainQuads.Of converts both for the screen.
    /// </summary>
    private readonly record struct SpriteSpec(EngineTexture Texture, Vector2 World, float EulerZ, int SortingOrder, EngineColor Tint);

    private static BenchScene BuildScene()
    {
        var background = new EngineColor(0.1f, 0.12f, 0.16f, 1f);
        var textureSet = new EngineTexture[TextureCount];
        for (int t = 0; t < TextureCount; t++) textureSet[t] = PaintTexture(t);
        // The fixed seed gives the same scene on each run. Adding or reordering random calls below
        // changes the scene and makes results hard to compare with earlier ones.
        var random = new Random(2000);
        var specs = new SpriteSpec[SpriteCount];
        Runtime.Current!.Build(() =>
        {
            var cameraObject = new GameObject("Main Camera");
            var camera = cameraObject.AddComponent<Camera>();
            camera.Background = background;
            for (int i = 0; i < SpriteCount; i++)
            {
                int order = random.Next(SortingLayers);
                // The texture follows from the sorting order, so a layer uses a single texture:
                // orders 1 and 5 both take texture 1. Drawn by layer, the quads form at most eight
                // runs of one texture.
                var texture = textureSet[order % TextureCount];
                // Centres lie within 6.2 units sideways and 3.4 up or down, which is 620 and 340
                // design pixels from the middle.
                var world = new Vector2((random.NextSingle() - 0.5f) * 12.4f, (random.NextSingle() - 0.5f) * 6.8f);
                float turn = i % 4 == 0 ? random.Next(360) : 0f;
                var tint = i % 3 == 0 ? new EngineColor(1f, 0.85f, 0.7f, 1f) : EngineColor.White;
                specs[i] = new SpriteSpec(texture, world, turn, order, tint);

                var obj = new GameObject("Sprite " + i);
                obj.Transform.Position = new Vector3(world, 0f);
                obj.Transform.EulerZ = turn;
                var sprite = obj.AddComponent<SpriteRenderer>();
                sprite.Sprite = Sprite.FromTexture(texture, PixelsPerUnit, texture.Name);
                sprite.SortingOrder = order;
                sprite.Color = tint;
            }
            return cameraObject;
        });
        return new BenchScene(background, specs);
    }

    /// <summary>A small framed pattern in one of a few hues, so both pictures can be compared by eye.</summary>
    private static EngineTexture PaintTexture(int index)
    {
        var hue = index switch
        {
            0 => new EngineColor(0.9f, 0.3f, 0.3f, 1f),
            1 => new EngineColor(0.3f, 0.8f, 0.4f, 1f),
            2 => new EngineColor(0.3f, 0.5f, 0.9f, 1f),
            _ => new EngineColor(0.9f, 0.8f, 0.3f, 1f),
        };
        var texture = new EngineTexture(TexturePixels, TexturePixels, name: "Bench Quad " + index);
        for (int y = 0; y < TexturePixels; y++)
            for (int x = 0; x < TexturePixels; x++)
            {
                bool edge = x < 2 || y < 2 || x >= TexturePixels - 2 || y >= TexturePixels - 2;
                // The mark fills one quadrant only, so a flipped or wrongly turned quad can be
                // told apart.
                bool mark = y < TexturePixels / 2 && x >= TexturePixels / 2;
                texture.SetPixel(x, y, edge ? EngineColor.Black : mark ? EngineColor.White : hue);
            }
        return texture;
    }

    /// <summary>The yardstick: the scene's quads in flat arrays, in draw order, one raylib call each.</summary>
    private sealed class PlainQuads
    {
        /// <summary>
        /// Index k means the same quad in all four arrays, and ascending k is the draw order.
        /// </summary>
        private readonly Raylib_cs.Texture2D[] gpu;
        private readonly Rectangle[] destination;
        private readonly float[] rotation;
        private readonly Raylib_cs.Color[] tint;
        private readonly Rectangle source = new(0, 0, TexturePixels, TexturePixels);
        /// <summary>
        /// DrawTexturePro puts this point at the destination's x and y and turns the quad about it;
        /// half the size makes that the sprite's centre.
        /// </summary>
        private readonly Vector2 origin = new(TexturePixels * 0.5f, TexturePixels * 0.5f);

        private PlainQuads(int count)
        {
            gpu = new Raylib_cs.Texture2D[count];
            destination = new Rectangle[count];
            rotation = new float[count];
            tint = new Raylib_cs.Color[count];
        }

        public int Count => gpu.Length;

        public static PlainQuads Of(BenchScene scene, TextureCache textures)
        {
            // The order a hand-written loop would draw layered sprites in: by layer, then as created.
            var order = new int[scene.Sprites.Length];
            for (int i = 0; i < order.Length; i++) order[i] = i;
            // Array.Sort is not stable, so equal layers are settled by index to keep creation
            // order.
            Array.Sort(order, (a, b) =>
            {
                int byLayer = scene.Sprites[a].SortingOrder.CompareTo(scene.Sprites[b].SortingOrder);
                return byLayer != 0 ? byLayer : a.CompareTo(b);
            });
            var plain = new PlainQuads(order.Length);
            for (int k = 0; k < order.Length; k++)
            {
                var s = scene.Sprites[order[k]];
                // A failed upload stops the run, since missing quads would make the comparison
                // meaningless.
                if (!textures.TryGet(s.Texture, out plain.gpu[k])) throw new InvalidOperationException("Could not upload a bench texture.");
                // World y points up and the screen's down, so a counter-clockwise world turn is a negative screen angle.
                float x = Letterbox.DesignWidth * 0.5f + s.World.X * PixelsPerUnit;
                // World (1, 2) lands 100 pixels right of the centre and 200 above it.
                float y = Letterbox.DesignHeight * 0.5f - s.World.Y * PixelsPerUnit;
                plain.destination[k] = new Rectangle(x, y, TexturePixels, TexturePixels);
                plain.rotation[k] = -s.EulerZ;
                // The casts cut off fractions, so 0.85 becomes 216 (from 216.75); channels are
                // expected within 0 to 1.
                plain.tint[k] = new Raylib_cs.Color((byte)(s.Tint.r * 255), (byte)(s.Tint.g * 255), (byte)(s.Tint.b * 255), (byte)(s.Tint.a * 255));
            }
            return plain;
        }

        public void Draw()
        {
            // Everything was worked out in Of, so the timed loop does no sorting or conversion.
            for (int i = 0; i < gpu.Length; i++) DrawTexturePro(gpu[i], source, destination[i], origin, rotation[i], tint[i]);
        }
    }
}
