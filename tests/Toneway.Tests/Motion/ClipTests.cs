/*
 * Tests the animation pieces: clip players, the loaders that attach events, the unscaled sampler,
 * the animator's state machine, boned meshes and boned figures. Most cases play the clip from
 * Slide, which moves 4 units along X in 2 s, so a position tells the time within the clip. StandAt
 * gives a still pose for the animator, and Player puts a clip on a new object. A test runs the
 * host for a set time and then compares positions and counts of events.
 */
namespace Toneway.Tests.Motion;

public sealed class ClipTests
{
    /// <summary>
    /// The clip lasts 2 s and is looked at after 3.5 s. Once and Hold stand at the end, 4, and
    /// differ only in whether they still play. Loop is 1.5 s into its second round, at 3. PingPong
    /// has come back for 1.5 s, to 1. The event in the middle is passed at 1 s and, by the two that
    /// repeat, again at 3 s.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Once, 4, false, 1)]
    [InlineData(ClipWrap.Hold, 4, true, 1)]
    [InlineData(ClipWrap.Loop, 3, true, 2)]
    [InlineData(ClipWrap.PingPong, 1, true, 2)]
    public void A_clip_and_its_events_wrap(ClipWrap wrap, float x, bool isPlaying, int events) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var player = Player(Slide(wrap));
        var heard = 0;
        // The 0.5 is a share of the clip's length, so the event is due at 1 s and has not been
        // heard at 0.9 s.
        AnimationEventLoader.BuildBind(player, rebuildAnimClip: true)
            .AddEvent(player.GetClip("Slide"), 0.5f, () => heard++);

        player.Play("Slide");
        host.Run(0.9);
        Assert.Equal(0, heard);
        host.Run(2.6);

        Assert.Equal(x, player.Transform.LocalPosition.X, tolerance: 0.01);
        Assert.Equal((isPlaying, events), (player.IsPlaying, heard));
    });

    [Fact]
    public void Playing_again_carries_on_unless_the_clip_was_stopped() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var player = Player(Slide());
        player.Play("Slide");
        host.Run(1);

        // The clip is halfway, at 2, and a second Play does not rewind it. After Stop it does, and
        // the start pose is there at once without a frame in between.
        player.Play("Slide");
        Assert.Equal(2, player.Transform.LocalPosition.X, tolerance: 0.01);
        player.Stop();
        player.Play("Slide");
        Assert.Equal(0, player.Transform.LocalPosition.X);
    });

    [Fact]
    public void The_sampler_plays_a_clip_to_its_end_while_the_game_is_paused() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var player = Player(Slide());
        var completions = 0;
        Time.Scale = 0;

        AnimationSampler.BuildBind(player).PlayAnimUnScale("Slide", () => completions++);
        // The clip needs 2 s: at 1.9 s it is still running, and by 2.9 s it has ended and reported
        // so once, although game time stands still.
        host.Run(1.9);
        Assert.Equal(0, completions);
        host.Run(1);

        Assert.Equal((1, 4, false), (completions, player.Transform.LocalPosition.X, player.IsPlaying));
    });

    [Fact]
    public void A_loader_puts_its_events_on_copies_and_can_take_them_back() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var shared = Slide(ClipWrap.Loop);
        var animator = new SceneObject("Dancer")
            .Add(new Animator { Machine = new StateMachine().State("Slide", shared) });
        var loader = AnimatorEventLoader.BuildBind(animator, rebuildAnimClip: true);
        // Read after the loader is built, because the machine then holds a copy of the clip and
        // events belong on that copy.
        var own = animator.Machine!["Slide"];
        var heard = "";
        loader.AddEvent(own, 0, () => heard += "start ");
        loader.AddEvent(own, 1, () => heard += "end ");

        host.Run(2.5);
        // The first event added has the id int.MinValue, so this takes away "start" alone. Until
        // now start, end and start were heard; the next 2 s add one end, and after RemoveAllEvent
        // nothing follows.
        loader.RemoveEventForEventId(int.MinValue);
        host.Run(2);
        loader.RemoveAllEvent();
        host.Run(2);

        Assert.Equal("start end start end ", heard);
        Assert.Empty(shared.Events);
        // Binding a second time returns the same loader and does not copy the clip again.
        Assert.Same(loader, AnimatorEventLoader.BuildBind(animator, rebuildAnimClip: true));
        Assert.Same(own, animator.Machine["Slide"]);
    });

    [Fact]
    public void An_animator_fades_on_a_trigger_without_jumping_and_returns_at_the_exit() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var machine = new StateMachine()
            .State("Rest", StandAt("Rest", 0)).State("Left", StandAt("Left", -1)).State("Right", StandAt("Right", 1))
            .FromAny()
            .To("Left", fade: 0.5f).OnTrigger("Go").When("Side", 1)
            .To("Right", fade: 0.5f).OnTrigger("Go").When("Side", 2)
            .From("Right").To("Rest").AtExit();
        var animator = new SceneObject("Dancer").Add(new Animator { Machine = machine });

        // Side matches neither transition yet, so nothing happens, but the trigger stays set:
        // changing Side to 1 below is enough to start the fade.
        animator.SetTrigger("Go");
        host.Run(0.5);
        Assert.Equal("Rest", animator.CurrentState);

        animator.SetInteger("Side", 1);
        host.Run(0.25);
        // Half of the 0.5 s fade from 0 to -1 has passed.
        Assert.Equal(-0.5, animator.Transform.LocalPosition.X, tolerance: 0.01);

        animator.SetInteger("Side", 2);
        animator.SetTrigger("Go");
        host.Step();
        // The new fade interrupts the old one and sets out from the blended pose near -0.5; a
        // start from either full pose, 0 or -1, would miss this range.
        Assert.Equal(-0.55, animator.Transform.LocalPosition.X, tolerance: 0.02);

        host.Run(0.6);
        Assert.Equal(
            ("Right", false, 1), (animator.CurrentState, animator.IsInTransition, animator.Transform.LocalPosition.X));
        // The clip of "Right" is 1 s long, and with the 0.6 s before this it has now passed its
        // end, which leads back to "Rest".
        host.Run(0.5);
        Assert.Equal("Rest", animator.CurrentState);
    });

    [Fact]
    public void A_boned_mesh_bends_with_its_bones_and_is_left_alone_when_only_carried() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var root = new SceneObject("Arm");
        var elbow = new SceneObject("Elbow", root.Transform).Transform;
        elbow.LocalPosition = Vector3.UnitZ;
        var tip = new Vertex(new Vector3(0, 0, 2), Vector3.UnitZ, default, Color.White);
        // Three corners share one place but not their bones: the first follows the root, the
        // second the elbow and the third both by halves.
        var renderer = root.Add<BonedMeshRenderer>()
            .Bind(
                new Mesh("Arm", [tip, tip, tip], [0, 1, 2]), [root.Transform, elbow],
                [new(0), new(1), new(0, 1, 0.5f)]);

        elbow.LocalEuler = new Vector3(0, 90, 0);
        var mesh = renderer.PosedMesh()!;
        var version = mesh.Version;
        // Moving the root carries the whole arm without bending it, so the mesh must not be posed
        // again and its version stays the same.
        root.Transform.SetPose(new Vector3(9000, 5, 1), Rotations.Euler(10, 20, 30));

        Assert.Equal(version, renderer.PosedMesh()!.Version);
        // In tenths of a unit: the root's corner stays at (0, 0, 2), the elbow's swings by 90
        // degrees about (0, 0, 1) to (1, 0, 1), and the shared one lies halfway between.
        Assert.Equal(
            [new(0, 0, 20), new(10, 0, 10), new(5, 0, 15)],
            mesh.Vertices.ToArray().Select(vertex => Vector3.Round(vertex.Position * 10)));
    });

    [Fact]
    public void A_figure_stretches_between_its_bones_at_its_own_pace() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var figure = SceneObject.CreateRect("Figure").Add(new BonedFigure { TimeScale = 2 });
        var hem = SceneObject.CreateRect("Hem", figure.Transform).Transform;
        figure.AddPiece(
            new FigureCorner(figure.Transform, Vector2.Zero, Color.White),
            new FigureCorner(hem, Vector2.UnitX, Color.White),
            new FigureCorner(hem, -Vector2.UnitX, Color.White));
        var completions = 0;

        var drop = new MotionClip("Drop").AnchoredPosition("Hem", (0, Vector2.Zero), (2, new Vector2(0, -80)));
        figure.Play(drop, () => completions++);
        // At a TimeScale of 2 the 2 s clip is over after 1 s. The hem is then at (0, -80), and its
        // corners lie 1 to either side.
        host.Run(1.1);

        Assert.Equal(1, completions);
        Assert.Equal(
            [Vector2.Zero, new(1, -80), new(-1, -80)],
            figure.GetGeometry().Vertices.ToArray().Select(corner => corner.Position));
    });

    private static MotionClip Slide(ClipWrap wrap = ClipWrap.Once) =>
        new MotionClip("Slide", wrap).Position("", (0, Vector3.Zero), (2, new Vector3(4, 0, 0)));

    /// <summary>
    /// A single key at 1 s holds one pose and gives the clip a length of 1 s, which the exit
    /// transition depends on.
    /// </summary>
    private static MotionClip StandAt(string name, float x) =>
        new MotionClip(name).Position("", (1, new Vector3(x, 0, 0)));

    private static ClipPlayer Player(MotionClip clip) => new SceneObject("Slider").Add<ClipPlayer>().Add(clip);
}
