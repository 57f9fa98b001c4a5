/*
 * Checks that drawing allocates no managed memory once the renderer has warmed up. Each test
 * builds a scene, renders some frames so that buffers and caches reach their size, then reads the
 * thread's allocation counter before and after the measured work. The class belongs to the
 * collection that does not run in parallel, and its asserts come after the second reading so their
 * own allocations are not counted.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Rendering;

[Collection(ProcessWideSettings.Name)]
public class RendererAllocationTests
{
    [Fact]
    public void SteadyStateFramesOfAMixedSceneAllocateNothing()
    {
        using var fx = new RenderFixture();
        RenderFixture.WorldCamera(mask: Camera.LayerBit(0));
        for (int i = 0; i < 300; i++)
        {
            // The remainders give x from -6 to 5 and y from -3 to 3, inside the view of 6.4 by 3.6
            // units either side, so none of the 300 is skipped as off screen.
            var sprite = RenderFixture.SpriteAt("s" + i, new Vector2(i % 12 - 6, i % 7 - 3), order: i % 5);
            sprite.Transform.LocalEulerZ = i;
        }
        var root = Ui.Root();
        var strip = Ui.Strip(root, "Strip", Vector2.Zero, new RectF(-300, -50, 600, 100), -1000, 0).GameObject;
        for (int i = 0; i < 20; i++) Ui.Button(strip, "b" + i, null, new Vector2(i * 120, 0), new Vector2(100, 60));
        Ui.Label(root, "Title", "Showcase title\nsecond line", new Vector2(0, 300), 30).WithShadow(Color.Black);
        var radial = Ui.Box(root, "Radial", Color.White, new Vector2(-400, 0), new Vector2(80, 80));
        radial.FillDirection = FillDirection.Radial360;
        radial.FillAmount = 0.6f;
        // The pointer sweeps over the strip's buttons, so hover hit tests and hover changes run as well.
        void Frame(int i)
        {
            fx.Host.PointerMove(new Vector2(400 + i * 8, 360));
            fx.Host.Step();
            fx.Render();
            _ = UIEventSystem.IsPointerOverUI;
        }
        // Warm-up along the same pointer path, x 400 to 872, so the measured round meets no hover
        // state for the first time.
        for (int i = 0; i < 60; i++) Frame(i);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a pass by drawing nothing: an empty frame would allocate nothing too.
        Assert.True(fx.List.Count > 300);
    }

    [Fact]
    public void ALabelMadeDuringABattleIsDrawnTheFirstTimeWithoutAllocating()
    {
        using var fx = new RenderFixture();
        var root = Ui.Root();
        Ui.Label(root, "Gold", "120", new Vector2(0, 300), 30);
        Ui.Label(root, "Lives", "0/3", new Vector2(0, 250), 30);
        // Lets the renderer settle on the two older labels first, so that only the new one is new
        // to it.
        for (int i = 0; i < 5; i++) fx.Render();

        // Made before the counter is read: creating a label may allocate, drawing it may not. Its
        // text holds a 5, which neither earlier label contains.
        var price = Ui.Label(root, "Price", "500", new Vector2(0, 200), 30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        fx.Render();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // ToArray and Count allocate, which does no harm after the measurement.
        Assert.Equal(3, fx.List.Commands.ToArray().Count(c => c.Kind == DrawKind.Text));
        Assert.Equal(1, price.LineCount);
    }
}
