/*
 * Steps animators on a headless host in fixed 0.05 s frames and checks which sprite they show and
 * how far through their state they are. The constructor makes an in-memory sprite provider the
 * only one registered with the static Resources, and Dispose removes it, so this state must not be
 * shared with tests running at the same time. Most tests build a state with Numbers, put it on an
 * object with Make, step the host, then read the sprite's name and NormalizedTime. Swapper and
 * Ender act from inside a frame, to pin down where in it the animator runs.
 */
namespace Tarvek.Engine.Tests.Animation;

[Collection(ProcessWideSettings.Name)]
public class AnimatorTests : IDisposable
{
    /// <summary>Serves one-pixel sprites for every name listed under a folder.</summary>
    private sealed class SpriteFolders : IResourceProvider
    {
        private readonly Dictionary<string, string[]> folders;
        /// <summary>
        /// Raised only when a sprite is really made, as misses return earlier; a test can therefore
        /// tell a shared load from a repeated one.
        /// </summary>
        public int Loads;

        public SpriteFolders(Dictionary<string, string[]> folders) => this.folders = folders;

        public object? Load(string path, Type type)
        {
            // The last slash parts folder from name: "Enemy/Idle/idle_a" gives "Enemy/Idle" and
            // "idle_a". A path without a slash gives -1 and must be turned away before the
            // slicing, which would throw on it.
            int slash = path.LastIndexOf('/');
            if (type != typeof(Sprite) || slash < 0 || !folders.TryGetValue(path[..slash], out var names)) return null;
            string name = path[(slash + 1)..];
            if (!names.Contains(name)) return null;
            Loads++;
            return Sprite.FromTexture(new Texture2D(1, 1, name: name), name: name);
        }

        /// <summary>
        /// Adds names in the table's own order and nothing for an unknown folder, so any sorting
        /// has to come from the caller.
        /// </summary>
        public void ListFolder(string folder, Type type, ICollection<string> names)
        {
            if (type == typeof(Sprite) && folders.TryGetValue(folder, out var listed))
                foreach (var n in listed) names.Add(n);
        }
    }

    private readonly HeadlessHost host = new(frameDelta: 0.05f);
    /// <summary>
    /// The names under "Walk" are not in numeric order, and an ordinal sort would give 0, 1, 10, 2,
    /// 3. The folder test therefore passes only if names are compared as numbers.
    /// </summary>
    private readonly SpriteFolders provider = new(new()
    {
        ["Walk"] = new[] { "0", "1", "2", "10", "3" },
        ["Enemy/Idle"] = new[] { "idle_a", "idle_b" },
    });

    /// <summary>
    /// Clearing first means no provider registered earlier can answer a lookup. xunit builds a new
    /// instance for each test case, so the host and the load count start fresh every time.
    /// </summary>
    public AnimatorTests()
    {
        Resources.ClearProviders();
        Resources.AddProvider(provider);
    }

    public void Dispose()
    {
        host.Dispose();
        Resources.ClearProviders();
    }

    /// <summary>
    /// The renderer sits on a child and is not handed to the animator, which has to find it by
    /// itself. States are added in the order given, which matters because the first one plays
    /// without a call to Play.
    /// </summary>
    private (Animator animator, SpriteRenderer renderer) Make(params AnimatorState[] states)
    {
        var controller = new AnimatorController();
        foreach (var s in states) controller.Add(s);
        var root = new GameObject("Enemy");
        var sprite = new GameObject("Sprite", root.Transform).AddComponent<SpriteRenderer>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, sprite);
    }

    /// <summary>
    /// Each sprite is named after its index, so a renderer's sprite name tells the frame. At 10 fps
    /// the four frames last 0.4 s, which makes one host step 0.05 / 0.4 = 0.125 of a pass; the
    /// expected values below rest on that.
    /// </summary>
    private static AnimatorState Numbers(string name, bool loop, float fps = 10f) =>
        new(name, Enumerable.Range(0, 4).Select(i => Sprite.FromTexture(new Texture2D(1, 1), name: i.ToString())).ToArray(), fps, loop);

    /// <summary>
    /// NormalizedTime counts passes and goes on past 1, even when the last frame is held. Eleven
    /// looping steps give 1.375; the fraction 0.375 of four frames is 1.5, so frame "1" shows.
    /// </summary>
    [Theory]
    // 4 frames at 10 fps stepped by 0.05 s: a new frame every two steps.
    [InlineData(true, 1, "0", 0.125f)]
    [InlineData(true, 2, "1", 0.25f)]
    [InlineData(true, 7, "3", 0.875f)]
    [InlineData(true, 8, "0", 1f)]
    [InlineData(true, 11, "1", 1.375f)]
    [InlineData(false, 8, "3", 1f)]
    [InlineData(false, 20, "3", 2.5f)]
    public void FramesFollowTheFrameRateLoopingOrHoldingTheLast(bool loop, int steps, string frame, float normalized)
    {
        var (animator, renderer) = Make(Numbers("Walk", loop));
        animator.Play("Walk");
        host.Step(steps);
        Assert.Equal(frame, renderer.Sprite!.Name);
        Assert.Equal(normalized, animator.NormalizedTime, 3);
    }

    [Fact]
    public void SpeedScalesPlaybackAndZeroHoldsTheFrame()
    {
        var (animator, renderer) = Make(Numbers("Walk", true));
        animator.Play("Walk");
        animator.Speed = 0.5f;
        // Four steps at half speed are 0.1 s, a quarter of the pass, which is where frame "1"
        // begins.
        host.Step(4);
        Assert.Equal("1", renderer.Sprite!.Name);
        animator.Speed = 0f;
        host.Step(10);
        Assert.Equal("1", renderer.Sprite!.Name);
        Assert.Equal(0.25f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void PausedGameFreezesAnimatorsUnlessTheyRunOnUnscaledTime()
    {
        var (scaled, scaledRenderer) = Make(Numbers("Walk", true));
        var (unscaled, unscaledRenderer) = Make(Numbers("Walk", true));
        unscaled.UseUnscaledTime = true;
        scaled.Play("Walk");
        unscaled.Play("Walk");
        // Set after both have started. Four steps then bring the unscaled animator to 0.2 s, frame
        // "2", while the scaled one gets no time.
        Time.timeScale = 0;
        host.Step(4);
        Assert.Equal("0", scaledRenderer.Sprite!.Name);
        Assert.Equal("2", unscaledRenderer.Sprite!.Name);
    }

    [Fact]
    public void PlaySwitchesStateAtOnceAndCanStartPartWayThrough()
    {
        var (animator, renderer) = Make(Numbers("Idle", true), Numbers("Dead", false));
        host.Step(3);
        Assert.True(animator.IsName("Idle")); // the first state plays by itself
        // Half of four frames is frame "2". No host step follows before the asserts, so Play
        // itself has to put the sprite on the renderer.
        animator.Play("Dead", 0, 0.5f);
        Assert.Equal("Dead", animator.CurrentStateName);
        Assert.Equal("2", renderer.Sprite!.Name);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
        Assert.False(animator.IsInTransition(0));
        // Playing the current state again without a start time rewinds it instead of letting it
        // run on.
        animator.Play("Dead");
        Assert.Equal(0f, animator.NormalizedTime);
    }

    [Fact]
    public void AnUnknownStateChangesNothing()
    {
        var (animator, _) = Make(Numbers("Idle", true));
        animator.Play("Idle");
        host.Step(3);
        float before = animator.NormalizedTime;
        animator.Play("Fly");
        Assert.Equal("Idle", animator.CurrentStateName);
        Assert.Equal(before, animator.NormalizedTime);
        // Unlike an unknown name, which is ignored, layer 1 throws even though the state exists.
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.Play("Idle", layer: 1));
    }

    [Fact]
    public void FolderFramesPlayInNumericOrderAndNamedFramesInTheGivenOrder()
    {
        var walk = AnimatorState.FromFolder("Walk", "Walk", 20f, true);
        Assert.Equal(new[] { "0", "1", "2", "3", "10" }, walk.Frames.Select(f => f!.Name));
        var idle = AnimatorState.FromNames("Idle", "Enemy/Idle", new[] { "idle_b", "idle_a", "idle_b", "missing" }, 10f, true);
        // Repeats are kept, and a name without a sprite holds its slot as null, so the frame count
        // still matches the list.
        Assert.Equal(new[] { "idle_b", "idle_a", "idle_b", null }, idle.Frames.Select(f => f?.Name));
    }

    [Fact]
    public void InstancesSharingAStateLoadItsSpritesOnce()
    {
        var shared = AnimatorState.FromNames("Idle", "Enemy/Idle", new[] { "idle_a", "idle_b" }, 10f, true);
        var renderers = new List<SpriteRenderer>();
        for (int i = 0; i < 5; i++)
        {
            var (animator, renderer) = Make(shared);
            animator.Play("Idle");
            renderers.Add(renderer);
        }
        // Twenty steps are 1 s, or ten frames: five whole passes of two frames, so every renderer
        // is back on the first.
        host.Step(20);
        // Two names, two loads, however many animators play the state.
        Assert.Equal(2, provider.Loads);
        Assert.All(renderers, r => Assert.Same(shared.Frames[0], r.Sprite));
    }

    [Fact]
    public void LateUpdateSeesTheAnimatorsFrameAndCanReplaceIt()
    {
        var (animator, renderer) = Make(Numbers("Walk", true));
        var swapped = Sprite.FromTexture(new Texture2D(2, 2), name: "upgraded");
        var swapper = animator.GameObject.AddComponent<Swapper>();
        swapper.Renderer = renderer;
        swapper.Replacement = swapped;
        animator.Play("Walk");
        host.Step(3);
        // The animator's clock reads 0.05, 0.1 and 0.15 s, so it shows "0", "1", "1". The third
        // entry would be "upgraded" if the animator wrote its sprite only when the frame index
        // changed; it has to write it on every step, before LateUpdate.
        Assert.Equal(new[] { "0", "1", "1" }, swapper.SeenNames);
        Assert.Same(swapped, renderer.Sprite);
    }

    private sealed class Swapper : Component
    {
        public SpriteRenderer Renderer = null!;
        public Sprite Replacement = null!;
        public readonly List<string> SeenNames = new();

        /// <summary>
        /// Notes the sprite before replacing it, so the list holds what the animator left there in
        /// this frame.
        /// </summary>
        protected internal override void LateUpdate()
        {
            SeenNames.Add(Renderer.Sprite!.Name);
            Renderer.Sprite = Replacement;
        }
    }

    [Fact]
    public void DisabledOrInactiveAnimatorsDoNotAdvance()
    {
        var (animator, _) = Make(Numbers("Walk", true));
        animator.Play("Walk");
        animator.Enabled = false;
        host.Step(4);
        Assert.Equal(0f, animator.NormalizedTime);
        animator.Enabled = true;
        animator.GameObject.SetActive(false);
        host.Step(4);
        Assert.Equal(0f, animator.NormalizedTime);
        animator.GameObject.SetActive(true);
        host.Step(4);
        // Only the last four steps count, 4 * 0.125; time that passed while the animator was off
        // is not caught up.
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void PlaybackSetWhileDisabledCarriesOverAndEachAnimatorKeepsItsOwnAsOthersComeAndGo()
    {
        var walk = Numbers("Walk", true);
        var (a, _) = Make(walk);
        var (b, rendererB) = Make(walk);
        var (c, rendererC) = Make(walk);
        // Switched off before its playback is set, so the position, speed and clock chosen below
        // must survive until it is enabled.
        a.Enabled = false;
        a.Play("Walk", 0, 0.25f);
        a.Speed = 2f;
        a.UseUnscaledTime = true;
        b.Play("Walk");
        c.Play("Walk");
        c.Speed = 0.5f;
        // Only b and c advance here: b by 0.2 s, c by 0.1 s at its half speed.
        host.Step(4);
        a.Enabled = true;
        // Taking out the first of the enabled ones moves the last into its place.
        b.Enabled = false;
        // For the next two steps only a moves, being on unscaled time; b is off and c gets no
        // time.
        Time.timeScale = 0f;
        host.Step(2);
        Time.timeScale = 1f;
        host.Step(2);
        b.Enabled = true;
        host.Step(2);

        // a: 0.25 of a pass, then 6 steps of 0.05 s at twice the speed, the paused ones included.
        Assert.Equal(0.25f + 6 * 0.1f / 0.4f, a.NormalizedTime, 3);
        Assert.Equal((2f, true), (a.Speed, a.UseUnscaledTime));
        // b: 4 steps, then 2 more after it was enabled again: 0.3 s.
        Assert.Equal(0.75f, b.NormalizedTime, 3);
        Assert.Equal("3", rendererB.Sprite!.Name);
        // c: 8 steps that were not paused at half speed: 0.2 s.
        Assert.Equal(0.5f, c.NormalizedTime, 3);
        Assert.Equal("2", rendererC.Sprite!.Name);
    }

    public enum Ending { ObjectDestroyed, AnimatorRemoved }

    [Theory]
    [InlineData(Ending.ObjectDestroyed)]
    [InlineData(Ending.AnimatorRemoved)]
    public void AnAnimatorDestroyedInAnUpdateIsNotSteppedThatFrame(Ending ending)
    {
        var (animator, renderer) = Make(Numbers("Walk", true));
        animator.Play("Walk");
        host.Step(1);
        // Added after the first step, so the destroying happens in the second frame's Update,
        // ahead of the animator's own step.
        var ender = animator.GameObject.AddComponent<Ender>();
        ender.Act = () =>
        {
            if (ending == Ending.ObjectDestroyed) GameObject.Destroy(animator.GameObject);
            else GameObject.Destroy(animator);
        };
        // The next step would show frame "1".
        host.Step(1);
        Assert.Equal("0", renderer.Sprite!.Name);
        // Still the value from the first step, which also shows that a destroyed animator can be
        // read.
        Assert.Equal(0.125f, animator.NormalizedTime, 3);
    }

    private sealed class Ender : Component
    {
        public Action? Act;

        /// <summary>
        /// Clears the action once it has run, so later frames do not ask for the destruction again.
        /// </summary>
        protected internal override void Update()
        {
            Act?.Invoke();
            Act = null;
        }
    }

    [Fact]
    public void ARendererGivenWhilePlayingGetsTheFramesFromTheNextStep()
    {
        var (animator, first) = Make(Numbers("Walk", true));
        animator.Play("Walk");
        host.Step(1);
        var second = new GameObject("Other").AddComponent<SpriteRenderer>();
        animator.Renderer = second;
        // The clock reaches 0.1 s and frame "1" goes to the new renderer only; the first keeps the
        // "0" it was left with.
        host.Step(1);
        Assert.Equal(("0", "1"), (first.Sprite!.Name, second.Sprite!.Name));
        animator.Renderer = null;
        GameObject.Destroy(second.GameObject);
        host.Step(2);
        // Without one given, the animator looks for its own again.
        Assert.Equal("2", first.Sprite!.Name);
    }

    [Fact]
    public void SteadyAnimationAllocatesNothing()
    {
        var walk = Numbers("Walk", true);
        for (int i = 0; i < 300; i++) Make(walk).animator.Play("Walk");
        // Lets first-use costs fall before the measurement. The counter covers the calling thread
        // only, so the host has to step on that thread for the figure to mean anything.
        host.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(30);
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / 30);
    }
}
