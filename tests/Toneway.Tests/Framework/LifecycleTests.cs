/*
 * Covers what starts once and ends at the right time: the framework's launch, singletons,
 * bindings, worlds and loaded assets. Tests run frames through TestHost, and most compare its
 * LogLines with the exact lines expected. Showing another scene with Stage.Show is how a test ends
 * the life of what belongs to the current one. The small classes at the end record the calls they
 * receive.
 */
namespace Toneway.Tests.Framework;

public sealed class LifecycleTests
{
    [Fact]
    public void The_launch_runs_once_and_logs_its_six_lines_in_order() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var launch = CorvaneFramework.Launch();
        // The same task comes back while the launch is still running, and awaiting it again after
        // completion must add no log lines.
        Assert.Same(launch, CorvaneFramework.Launch());

        host.Await(launch);
        host.Await(CorvaneFramework.Launch());

        Assert.Equal(
            [
                "Table initialize completed!", "Framework be launching...", "EventCenter initialize done",
                "LanguageManager initialize done", "UIManager initialize done", "Framework completed!",
            ],
            host.LogLines);
    });

    [Fact]
    public void A_launch_asked_for_during_its_first_step_joins_it_and_loads_the_tables_once() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        // Fetched before the address is registered anew, since the replacement loader hands out
        // this very asset.
        var tables = AssetStore.Load<TextAsset>(TableTool.ADDRESS).Task.Result;
        var (loads, inner) = (0, (Task?)null);
        AssetStore.Register(TableTool.ADDRESS, () =>
        {
            // Only the first load calls Launch again. Without this guard, a launch that failed to
            // join the running one would start load after load without end.
            if (loads++ == 0)
            {
                inner = CorvaneFramework.Launch();
            }

            return tables;
        });

        var outer = CorvaneFramework.Launch();
        host.Await(outer);

        Assert.Same(outer, inner);
        Assert.Equal(1, loads);
        Assert.Single(host.LogLines, "Framework completed!");
    });

    [Fact]
    public void A_failed_launch_fails_again_with_the_same_error() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        AssetStore.Register(TableTool.ADDRESS, () => new TextAsset("tables", "{}"));

        var error = Assert.ThrowsAny<Exception>(() => host.Await(CorvaneFramework.Launch()));

        // A task wraps its failure in an AggregateException, whereas awaiting throws the inner
        // one, so the inner exceptions are compared.
        Assert.Same(error, CorvaneFramework.Launch().Exception?.InnerException);
        Assert.Empty(host.LogLines);
    });

    [Fact]
    public void A_manager_ends_with_its_scene_unless_it_is_kept() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (passing, kept) = (Manager.Instance, TimerManager.Instance);
        // Init itself reads Instance, so the instance must be known before Init runs.
        Assert.Same(passing, passing.SeenInInit);

        host.Await(Stage.Show(new SceneTemplate("Next", () => { })));

        // Asked before Instance is read again, because reading it creates a new manager.
        Assert.False(Manager.HasInstance);
        Assert.NotSame(passing, Manager.Instance);
        Assert.Equal(nameof(Manager), Manager.Instance.Owner.Name);
        Assert.Same(kept, TimerManager.Instance);
    });

    [Fact]
    public void Binding_twice_sets_up_once() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var target = new SceneObject("Target");

        Assert.Same(target.BuildBind<Bound, int>(1), target.BuildBind<Bound, int>(2));
        // Only the first argument arrives: the second BuildBind returns the existing component and
        // does not call OnBuildBindSuccess.
        Assert.Equal([1], target.Require<Bound>().Arguments);
    });

    [Fact]
    public void A_world_hears_events_from_its_creation_until_its_scene_ends() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        ESModule.OnWorldDestroyEvent += () => Log.Info("world destroyed");
        var creation = ESModule.NewWord<World>();
        // Sent before the creation is awaited, while the system is still in its half-second wait,
        // so hearing it shows that events do not wait for loading to end.
        EventCenter.Instance.Notice(EventID.Dead);
        host.Await(creation);
        Assert.NotNull(ESModule.GetWorld<World>());

        host.Await(Stage.Show(new SceneTemplate("Next", () => { })));
        EventCenter.Instance.Notice(EventID.Dead);
        // The scene's end has already destroyed the world, so this call must not log a second
        // destruction.
        ESModule.DestroyWorld();

        // Sorted, so this checks that each line appears exactly once, not their order.
        Assert.Equal(["disposed", "heard Dead", "loaded", "world destroyed"], host.LogLines.Order());
        Assert.Null(ESModule.World);
    });

    [Fact]
    public void An_auto_releasing_load_reports_only_success_and_lets_go_of_the_asset() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var loaded = new List<TextAsset>();
        foreach (var address in new[] { "Language.tsv", "missing.txt", "Language.tsv" })
        {
            AddressableHelper.LoadAssetAsyncAutoRelease<TextAsset>(address, loaded.Add);
            // Gives each load time to finish and release its asset before the next begins.
            host.Run(0.1);
        }

        // The missing address makes no callback, and the two loads of the same file give different
        // objects. An asset still held would be handed out again and count once.
        Assert.Equal(2, loaded.Distinct().Count());
    });

    [Fact]
    public void Keys_choose_assets_by_union_or_intersection() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        AssetStore.Register("both", () => "both", "left", "right");
        AssetStore.Register("one", () => "one", "left");
        var each = new List<string>();

        // The asset with both keys must be reported once, not once for each key.
        AddressableHelper.LoadAssetsAsyncUnionAutoRelease<string>(["left", "right"], null, each.Add);
        var common = host.Await(AddressableHelper.LoadAssetsAsyncIntersection<string>(["left", "right"]).Task);

        Assert.Equal(["both", "one"], each);
        Assert.Equal(["both"], common);
    });

    private sealed class Manager : MonoSingleton<Manager>
    {
        public Manager? SeenInInit { get; private set; }

        protected override void Init() => SeenInInit = Instance;
    }

    private sealed class Bound : Component, IBuildBind<int>
    {
        public List<int> Arguments { get; } = [];

        public void OnBuildBindSuccess(int t) => Arguments.Add(t);
    }

    private sealed class World : BaseWorld
    {
        public override void Initialize() => BuildSystem<LoggingSystem>();
    }

    private sealed class LoggingSystem : BaseSystem
    {
        public override EventID[] EventList() => [EventID.Dead];

        public override void HandleEvent(EventID eventId, object? data) => Log.Info($"heard {eventId}");

        public override async Task InitializeAsync()
        {
            // Keeps the system loading long enough for a notice to reach it first.
            await Wait.Seconds(0.5f);
            Log.Info("loaded");
        }

        protected override void OnDispose() => Log.Info("disposed");
    }
}
