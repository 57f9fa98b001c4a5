/*
 * Drives EffectController's camera shake, widget fills and timed effects in a headless engine that
 * moves on only when a test steps it. The constructor rebuilds the static state (Master,
 * Time.timeScale, BattleScreens.Current) and the scene objects, and Dispose resets the time scale
 * and the screens before it closes the host. A test starts an effect, steps the host and reads the
 * outcome from the camera, the widget or the scene tree.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Effects;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Content.Templates.Effects;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Tests.Battle.Effects;

public class EffectControllerTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly EffectController effects;
    private readonly Camera camera;
    private readonly RecordingScreens screens = new();

    public EffectControllerTests()
    {
        // Cleared before the Master component is added below, so that no Master left in the static
        // fields by an earlier test is taken for the current one.
        Master.instance = null;
        Master.Effect = null;
        Time.timeScale = 1f;
        host = new HeadlessHost(frameDelta: 1f / 60f);
        EffectTemplates.Register();
        new GameObject("Master").AddComponent<Master>();
        effects = new GameObject("EffectController").AddComponent<EffectController>();
        camera = new GameObject("Camera").AddComponent<Camera>();
        screens.DialogCamera = camera;
        BattleScreens.Current = screens;
        host.Step();
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        BattleScreens.Current = new GameplayScreens();
        host.Dispose();
    }

    /// <summary>
    /// Counts the steps a 0.3 s shake takes. The cap of 1000 turns a shake that never runs down
    /// into a failed range check instead of an endless loop.
    /// </summary>
    private int FramesOfShake(float frameDelta)
    {
        host.FrameDelta = frameDelta;
        effects.ShakeCamera(4, 0.3f, 3f, 1f);
        int frames = 0;
        while (effects.shakeTime > 0 && frames < 1000)
        {
            host.Step();
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// 0.3 s is 18 frames of 1/60 s or 9 of 1/30 s; at time scale 0 it is 0.3 / 0.02 = 15. One
    /// frame more is accepted, as repeated float subtraction can leave a tiny remainder above zero.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f, 18)]
    [InlineData(1f / 30f, 1f, 9)]
    [InlineData(1f / 60f, 0f, 15)] // paused: 0.02 per frame
    public void AShakeRunsDownOnGameTimeAndStillEndsWhilePaused(float frameDelta, float timeScale, int frames)
    {
        Time.timeScale = timeScale;
        Assert.InRange(FramesOfShake(frameDelta), frames, frames + 1);
        Assert.Equal(0f, effects.shakeTime);
    }

    [Fact]
    public void AShakenCameraStaysWithinTheAmountOfItsRestAndGoesBackThereWhenTheShakeEnds()
    {
        // The rest is away from the origin, so a camera put back to zero would fail.
        var rest = new Vector3(0.5f, -0.25f, -10f);
        camera.Transform.LocalPosition = rest;
        effects.ShakeCamera(4, 0.1f, 3f, 1f);
        var offsets = new HashSet<Vector3>();
        host.Step();
        while (effects.shakeTime > 0)
        {
            Assert.InRange(Vector3.Distance(rest, camera.Transform.LocalPosition), 0f, 3f);
            offsets.Add(camera.Transform.LocalPosition);
            host.Step();
        }
        // A camera that never moved would also pass the distance check, so at least two different
        // positions are required.
        Assert.True(offsets.Count > 1);
        Assert.Equal(rest, camera.Transform.LocalPosition);
        host.Step(10);
        Assert.Equal(rest, camera.Transform.LocalPosition);
    }

    [Fact]
    public void ACountdownFillOfFiveSecondsEmptiesIn125Steps()
    {
        var widget = new GameObject("Countdown").AddComponent<UITexture>();
        host.FrameDelta = 0.02f;
        bool done = false;
        // A range of 1 in 125 steps makes 0.008 a step; the 126th allows for a rounding remainder.
        effects.Fill(widget, 5f, 1f, 0f, () => done = true);
        Assert.Equal(1f, widget.FillAmount);

        int steps = 0;
        float last = widget.FillAmount;
        while (!done && steps < 1000)
        {
            host.Step();
            // Counts changes of the amount, not frames, so a frame that leaves the widget as it
            // was does not add to the total.
            if (widget.FillAmount != last) steps++;
            last = widget.FillAmount;
        }
        Assert.True(done);
        Assert.InRange(steps, 125, 126);
        Assert.Equal(0f, widget.FillAmount);
    }

    [Fact]
    public void APlainFillStartedAgainOnTheSameWidgetTakesTheRunningOneOverAndKeepsItsPace()
    {
        var ice = new GameObject("Ice").AddComponent<UITexture>();
        var other = new GameObject("OtherIce").AddComponent<UITexture>();
        host.FrameDelta = 0.02f;
        effects.Fill(ice, 0.6f, 0f, 1f, null);
        effects.Fill(other, 0.6f, 0f, 1f, null);
        host.Step(5);
        // Blow after blow: each restarts the ice from empty, and one fill runs on at 1/15 a step.
        effects.Fill(ice, 0.6f, 0f, 1f, null);
        effects.Fill(ice, 0.6f, 0f, 1f, null);
        host.Step(5);
        // Five frames after the restart the ice is near 5/15; two fills running at once would have
        // brought it to about 10/15. The other widget, never restarted, has had all ten frames.
        Assert.InRange(ice.FillAmount, 4f / 15f, 6f / 15f);
        Assert.InRange(other.FillAmount, 9f / 15f, 11f / 15f);
        host.Step(20);
        Assert.Equal((1f, 1f), (ice.FillAmount, other.FillAmount));
    }

    [Fact]
    public void AFillIntoAWidgetThatIsDestroyedNeverCompletes()
    {
        var widget = new GameObject("Freeze").AddComponent<UITexture>();
        bool done = false;
        effects.Fill(widget, 0.6f, 0f, 1f, () => done = true);
        // Five of about fifteen steps are done, so the fill is still under way when its widget
        // goes. Code that waits for the callback can't count on it after that.
        host.Step(5);
        GameObject.Destroy(widget.GameObject);
        host.Step(60);
        Assert.False(done);
    }

    [Fact]
    public void EffectsShareOneRootMadeOnDemandAndLeaveAfterTheirTime()
    {
        effects.CreateEffect("Effect_Star", new Vector3(100f, 200f, 0f), 0.5f);
        effects.CreateEffect("Effect_Star", Vector3.Zero, 0.5f);
        host.Step();

        var root = GameObject.Find(EffectController.EffectRootName)!;
        // Counted over all roots, since a lookup by name returns a single object and would hide a
        // second root.
        int roots = 0;
        for (int i = 0; i < host.Runtime.RootCount; i++)
            if (host.Runtime.GetRoot(i).Name == EffectController.EffectRootName) roots++;
        Assert.Equal(1, roots);
        var star = Master.GetChildByName(root, "Effect_Star")!;
        // Design pixels from the centre of the screen, like every scene root.
        var world = star.Transform.Position;
        // The star made at (100, 200) lands at (1, 2): 100 design pixels are one world unit.
        Assert.Equal(1f, world.X, 4);
        Assert.Equal(2f, world.Y, 4);

        host.StepSeconds(0.6f);
        Assert.Null(Master.GetChildByName(root, "Effect_Star"));
    }
}
