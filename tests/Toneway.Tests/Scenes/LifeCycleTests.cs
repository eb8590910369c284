/*
 * Pins down the engine rules that the game's components rely on: the order of hooks, when objects
 * wake and vanish, how scenes change, how waits and fixed steps relate to frames, and which
 * addresses can be loaded. A Probe component writes down each hook as it runs, and the tests step
 * a host and compare that history. Its optional actions let a test throw, move or measure from
 * inside a hook.
 */
namespace Toneway.Tests.Scenes;

public sealed class LifeCycleTests
{
    [Fact]
    public void A_component_gets_its_hooks_in_order_and_is_gone_at_the_end_of_the_frame() => Sandbox.Run(() =>
    {
        // At 50 frames a second each frame holds exactly one fixed step, which makes the history
        // predictable.
        using var host = new TestHost { FramesPerSecond = 50 };
        var probe = new SceneObject("A").Add<Probe>();
        host.Step();
        // Destroy only marks the object: it lives through one more full frame and is disabled and
        // destroyed at its end. The third step shows that no hook runs afterwards.
        probe.Owner.Destroy();
        Assert.True(Component.Exists(probe));
        host.Step();
        host.Step();

        Assert.Equal("created enabled first fixed frame after fixed frame after disabled destroyed", probe.History);
        Assert.False(Component.Exists(probe));
    });

    [Fact]
    public void A_template_wakes_only_once_its_tree_stands_and_inactive_parts_sleep_on() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        Probe awake = null!, asleep = null!;
        var root = new Template("Root", () =>
        {
            var top = new SceneObject("Top");
            awake = top.Add<Probe>();
            asleep = new SceneObject("Child", top.Transform).Add<Probe>();
            asleep.Owner.SetActive(false);
            // The probe has been added but must not have woken yet: its hooks wait until the
            // builder has returned the finished tree.
            Assert.Empty(awake.History);
            return top;
        }).Instantiate();
        host.Step();
        Assert.StartsWith("created enabled first", awake.History);
        Assert.Empty(asleep.History);

        // Switching the child on wakes it at once, without a frame; its first-frame hook would
        // follow in the next one.
        root.Child("Child").SetActive(true);
        Assert.Equal("created enabled", asleep.History);
    });

    [Fact]
    public void A_scene_is_held_back_until_activated_and_spares_only_kept_objects() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (passing, kept) = (new SceneObject("Passing"), new SceneObject("Kept"));
        kept.KeepAcrossScenes();
        AssetStore.RegisterScene("Scenes/Next", () => _ = new SceneObject("Newcomer"));

        // Completes when the scene is loaded, not when it is shown. The second of running below
        // proves that it does not open by itself.
        var scene = host.Await(Stage.LoadScene("Scenes/Next"));
        host.Run(1);
        Assert.Null(Stage.Find("Newcomer"));

        host.Await(scene.Activate());
        Assert.NotNull(Stage.Find("Newcomer"));
        Assert.Equal((true, false), (passing.IsDestroyed, kept.IsDestroyed));
    });

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        new SceneObject("Faulty").Add<Probe>().OnFrameDo = () => throw new InvalidOperationException("boom");
        var other = new SceneObject("Sound").Add<Probe>();

        // The host throws the logged error out of Step, but only after the frame has run to its
        // end, as the other probe's last hooks show.
        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(host.Step).Message);
        Assert.EndsWith("frame after", other.History);
    });

    [Fact]
    public void Stopped_time_halts_fixed_steps_and_scaled_waits_but_not_real_ones() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var probe = new SceneObject("A").Add<Probe>();
        Time.Scale = 0f;
        // One real second is twice the length of both waits, so the scaled one stays open because
        // its time stands still.
        var (scaled, real) = (Wait.Seconds(0.5f), Wait.RealSeconds(0.5f));
        host.Run(1);

        Assert.DoesNotContain("fixed", probe.History);
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));
    });

    [Fact]
    public void A_loop_of_waits_resumes_every_frame_and_allocates_nothing_once_running() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        // The loop adds one entry a frame, about 126 in 2.1 s at 60 frames a second. Room for 256
        // keeps the list from growing, which would count as an allocation.
        var resumed = new List<long>(capacity: 256);
        Loop().Forget();
        // The first rounds may allocate for their set-up, so they run before counting begins.
        host.Run(0.1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A wait that is over before it is awaited goes straight on.
        Assert.Equal(Enumerable.Range(0, resumed.Count).Select(i => resumed[0] + i), resumed);
        Assert.Equal(0, allocated);

        async Task Loop()
        {
            while (true)
            {
                // This wait is over by the time NextFrame returns. If awaiting it cost a further
                // frame, the recorded frame numbers would have gaps.
                var over = Wait.RealSeconds(0);
                await Wait.NextFrame();
                await over;
                resumed.Add(Time.FrameCount);
                await Wait.EndOfFrame();
            }
        }
    });

    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_advancing_evenly() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var probe = new SceneObject("Mover").Add<Probe>();
        probe.Owner.Add<SmoothMotion>();
        var drawn = new List<float>();
        // At 60 units a second a fixed step of 0.02 s moves 1.2 units, while a frame at 60 a
        // second should show 1. Drawn raw, five steps spread over six frames would give a
        // standstill in one of them.
        probe.OnStepDo = () => probe.Transform.LocalPosition += new Vector3(0f, 0f, 60f * Time.FIXED_STEP);
        probe.OnDrawDo = () => drawn.Add(probe.Transform.Position.Z);
        host.Run(1);

        // Pairs each drawn position with the next, leaving out the first two while the smoothing
        // gets its steps.
        Assert.All(drawn.Skip(2).Zip(drawn.Skip(3)), pair => Assert.Equal(1f, pair.Second - pair.First, 0.001f));
        // Outside drawing the transform holds the true position, 50 steps of 1.2 units, and not
        // the smoothed one.
        Assert.Equal(60f, probe.Transform.Position.Z, 0.001f);
    });

    /// <summary>
    /// Covers a climb at the start, one hidden behind a folder (the first ".." undoes "songs", the
    /// second leaves the root), a backslash, and an absolute path.
    /// </summary>
    [Theory]
    [InlineData("../Toneway.Engine.dll")]
    [InlineData("songs/../../Toneway.Engine.dll")]
    [InlineData("..\\Toneway.Engine.dll")]
    [InlineData("/etc/passwd")]
    public void An_address_cannot_leave_the_assets(string address) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        Assert.Throws<UnauthorizedAccessException>(() => host.Await(AssetStore.Load<TextAsset>(address).Task));
    });

    private sealed class Probe : Component
    {
        private readonly List<string> _hooks = [];

        public string History => string.Join(' ', _hooks);

        public Action? OnFrameDo { get; set; }

        public Action? OnStepDo { get; set; }

        public Action? OnDrawDo { get; set; }

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFixedStep() => Note("fixed", OnStepDo);

        protected override void OnFrame() => Note("frame", OnFrameDo);

        protected override void OnAfterFrame() => Note("after");

        /// <summary>
        /// Leaves no word in the history, so the expected sequences above need not mention drawing.
        /// </summary>
        protected override void OnBeforeDraw() => OnDrawDo?.Invoke();

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// Writes the hook down before running the action, so a hook that throws is still in the
        /// history.
        /// </summary>
        private void Note(string hook, Action? then = null)
        {
            _hooks.Add(hook);
            then?.Invoke();
        }
    }
}
