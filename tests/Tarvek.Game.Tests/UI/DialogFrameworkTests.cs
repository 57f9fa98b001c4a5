/*
 * Exercises the dialog framework on a headless host: how dialogs stack, slide, close and call
 * back, how the banner follows them, and when the door transition runs its actions. The
 * constructor registers a bare Probe dialog as a template and builds a scene whose SceneUI opens
 * it by name. Time moves when a test steps the host, so a check straight after Open sees the state
 * before the slide has advanced. The dialog list, the banner service and the time scale are
 * static, which is why the constructor clears the list and Dispose resets the other two.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services.Ads;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Tests.UI;

public class DialogFrameworkTests : IDisposable
{
    /// <summary>
    /// At 0.02 s a frame, a 0.4 s slide takes about 20 frames; tests step slightly longer than a
    /// duration before checking its end.
    /// </summary>
    private readonly HeadlessHost host = new(frameDelta: 0.02f);
    private readonly SceneUI ui;
    private readonly RecordingBanners banners = new();

    public sealed class SceneUI : UIController { }

    public sealed class ProbeDialog : DialogController
    {
        public int showCompletes;
        public override void OnShowComplete() => showCompletes++;
    }

    /// <summary>
    /// ShowTopBanner is left uncounted, so a dialog that asked for the top banner would show up as
    /// a missing bottom count.
    /// </summary>
    private sealed class RecordingBanners : IBannerAds
    {
        public int hides, bottoms;
        public void HideBanner() => hides++;
        public void ShowTopBanner() { }
        public void ShowBottomBanner() => bottoms++;
    }

    public DialogFrameworkTests()
    {
        GameSetup.Initialize();
        // ShowDialog("Probe") finds the dialog under this path, so the template has to be
        // registered before a test opens one.
        Templates.Register("Prefabs/UI/Dialogs/Probe", parent =>
        {
            var root = new GameObject("Probe", parent);
            if (parent != null) root.Layer = parent.GameObject.Layer;
            root.AddComponent(new Panel { Depth = 100 });
            root.AddComponent<ProbeDialog>();
            return root;
        });
        DialogController.Banners = banners;
        // The list is static and may still hold dialogs from an earlier test, which would upset
        // the depths and counts checked here.
        UIController.Dialog.listDialogShowing.Clear();
        ui = host.Runtime.Build(() =>
        {
            Ui.Root();
            return new GameObject("UI").AddComponent<SceneUI>();
        });
        host.Step();
    }

    public void Dispose()
    {
        DialogController.Banners = NoBannerAds.Instance;
        Time.timeScale = 1f;
        host.Dispose();
    }

    private static List<GameObject> Showing => UIController.Dialog.listDialogShowing;
    private static int DepthOf(GameObject dialog) => dialog.GetComponent<Panel>()!.Depth;
    private static bool LayerOn => UIController.Dialog.root!.ActiveSelf;
    private static bool BackdropOn => UIController.Dialog.blackPanel!.ActiveSelf;
    private static bool BlockerOn => UIController.Dialog.blockTouch!.ActiveSelf;

    /// <summary>
    /// Takes the last entry of the list, which relies on ShowDialog having appended the dialog by
    /// the time it returns. No frame is stepped here, so the caller gets the dialog at its starting
    /// point.
    /// </summary>
    private ProbeDialog Open(Action? onCloseComplete = null, float duration = 0.4f)
    {
        ui.ShowDialog("Probe", duration, null, null, onCloseComplete);
        return Showing[^1].GetComponent<ProbeDialog>()!;
    }

    [Fact]
    public void TheSceneUIFindsItsAnchorsAndKeepsTheDialogLayerHiddenUntilADialogOpens()
    {
        Assert.All(ui.pos, Assert.NotNull);
        Assert.Equal(new Vector3(0, 0, 0), ui.pos[4].Position);
        Assert.False(LayerOn);
        Assert.Same(ui, Master.UI);
    }

    /// <summary>
    /// With the time scale at 0 the slide can finish only on unscaled time. It starts at pos[1],
    /// and 0.42 s is one frame more than its 0.4 s duration.
    /// </summary>
    [Fact]
    public void DialogSlidesFromTheTopToTheCentreAndFadesInEvenWhileTheGameIsPaused()
    {
        Time.timeScale = 0f;
        var dialog = Open();
        Assert.True(LayerOn && BackdropOn && BlockerOn);
        Assert.Equal(ui.pos[1].Position, dialog.Transform.Position);
        host.StepSeconds(0.42f);
        Assert.Equal(Vector3.Zero, dialog.Transform.Position);
        Assert.Equal(1f, dialog.GetComponent<Panel>()!.Alpha);
        Assert.Equal(1, dialog.showCompletes);
    }

    /// <summary>
    /// A newly opened dialog takes depth 100 and pushes the covered ones down in order: the first
    /// drops to 48 under the second, then to 47 when the third puts the second at 48. Closing the
    /// third lifts the second back to 100, and the layer stays on because two dialogs remain.
    /// </summary>
    [Fact]
    public void OlderDialogsArePushedDownAndTheNextOneRisesBackWhenTheTopCloses()
    {
        var first = Open();
        var second = Open();
        var third = Open();
        // The newer covered dialog lies over the older one, as they were before the third came.
        Assert.Equal(47, DepthOf(first.GameObject));
        Assert.Equal(48, DepthOf(second.GameObject));
        Assert.Equal(100, DepthOf(third.GameObject));

        host.StepSeconds(0.5f);
        third.Close();
        host.StepSeconds(0.5f);
        Assert.False(third.IsAlive());
        Assert.Equal(100, DepthOf(second.GameObject));
        Assert.True(LayerOn && BackdropOn && BlockerOn);
        Assert.Equal(2, Showing.Count);
    }

    /// <summary>
    /// The callback runs after the layer is switched off but while the closing dialog is still in
    /// the list, so Showing[0] is the old one, pushed to 48 by the reopened one. Hiding the layer
    /// after the callback would instead blank the dialog that the callback opened.
    /// </summary>
    [Fact]
    public void ClosingTheLastDialogHidesTheLayerBeforeItsCallbackWhichMayOpenAnother()
    {
        bool layerOnInCallback = true;
        ProbeDialog? reopened = null;
        int depthOfClosingWhenReopened = 0;
        var dialog = Open(() =>
        {
            layerOnInCallback = LayerOn || BackdropOn || BlockerOn;
            reopened = Open();
            depthOfClosingWhenReopened = DepthOf(Showing[0]);
        });
        host.StepSeconds(0.5f);
        dialog.Close();
        host.StepSeconds(0.5f);

        Assert.False(layerOnInCallback);
        Assert.Equal(48, depthOfClosingWhenReopened);
        Assert.True(LayerOn && BackdropOn && BlockerOn);
        Assert.False(dialog.IsAlive());
        Assert.Equal(new[] { reopened!.GameObject }, Showing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnExplicitCloseCallbackReplacesTheOpenersOne(bool explicitCallback)
    {
        int openerRuns = 0, ownRuns = 0;
        var dialog = Open(() => openerRuns++);
        host.StepSeconds(0.5f);
        if (explicitCallback) dialog.Close(() => ownRuns++);
        else dialog.Close();
        host.StepSeconds(0.5f);
        Assert.Equal(explicitCallback ? 0 : 1, openerRuns);
        Assert.Equal(explicitCallback ? 1 : 0, ownRuns);
    }

    /// <summary>
    /// Hides are compared with a baseline taken while the dialog is open, so hides made during
    /// setup or opening don't count.
    /// </summary>
    [Fact]
    public void TheBannerIsHiddenAfterEveryExit()
    {
        var dialog = Open();
        host.StepSeconds(0.5f);
        Assert.Equal(1, banners.bottoms);
        int hidesBefore = banners.hides;
        dialog.Close();
        host.StepSeconds(0.5f);
        Assert.Equal(hidesBefore + 1, banners.hides);
    }

    [Fact]
    public void AnUnknownDialogIsReportedAndLeavesNoBackdropBehind()
    {
        ui.ShowDialog("NoSuchDialog");
        Assert.Empty(Showing);
        Assert.False(LayerOn);
    }

    /// <summary>
    /// The halfway action runs with the doors shut, near 0.6 s, and the final one near 1.4 s, both
    /// on real time since the game is paused. An action put in tempOnComplete takes the place of
    /// the transition's own final action, hence one temporary run and no own run.
    /// </summary>
    [Fact]
    public void DoorsCloseRunTheHalfWayActionAndATemporaryFinalActionRunsOnce()
    {
        float? halfAt = null, doneAt = null;
        int ownFinalRuns = 0, tempRuns = 0;
        float start = Time.realtimeSinceStartup;
        Time.timeScale = 0f;
        ui.Transition(() =>
        {
            halfAt = Time.realtimeSinceStartup - start;
            var doors = GameObject.Find("Transition")!.GetComponent<Transition>()!;
            Assert.Equal(0f, Master.GetChildByName(doors.GameObject, "LeftDoor")!.Transform.Position.X, 3);
            doors.tempOnComplete = () => { tempRuns++; doneAt = Time.realtimeSinceStartup - start; };
        }, () => ownFinalRuns++);
        host.StepSeconds(2f);

        Assert.InRange(halfAt!.Value, 0.58f, 0.64f);
        Assert.InRange(doneAt!.Value, 1.38f, 1.46f);
        Assert.Equal((1, 0), (tempRuns, ownFinalRuns));
        Assert.Null(GameObject.Find("Transition"));

        // A second transition, with no halfway action, runs its own final action: the temporary
        // one did not carry over.
        ui.Transition(null, () => ownFinalRuns++);
        host.StepSeconds(2f);
        Assert.Equal((1, 1), (tempRuns, ownFinalRuns));
    }
}
