/*
 * Pins down the order, pausing, error handling and reuse of TimerManager's waits. The tests create
 * a TestHost, schedule waits whose callbacks add a word to the local list `ran`, move time on with
 * host.Run(seconds) or host.Step(), and compare the list. Because the list records order as well
 * as presence, a wait that fires too early, twice or in the wrong place shows up. The allocation
 * checks measure a single action after the waits have been set up.
 */
namespace Toneway.Tests.Framework;

public sealed class TimerTests
{
    [Fact]
    public void Actions_run_when_due_in_the_order_scheduled_unless_cleared() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (timers, ran) = (TimerManager.Instance, new List<string>());
        timers.WaitUpdateTimeToDo(1, () => ran.Add("first"));
        timers.WaitUpdateTimeToDo(1, () => ran.Add("cleared")).ClearAction();
        timers.WaitUpdateTimeToDo(1, () => ran.Add("second"));
        timers.WaitFixedUpdateTimeToDo(0.5f, () => ran.Add("fixed"));
        // A wait of zero runs its callback inside the scheduling call, so it is already complete
        // on return and stands first in the list.
        Assert.True(timers.WaitUpdateTimeToDo(0, () => ran.Add("at once")).IsComplete);

        // Stops short of the two waits of 1 s, yet past the fixed one of 0.5 s. The next second
        // then brings both, in the order they were scheduled.
        host.Run(0.95);
        Assert.Equal(["at once", "fixed"], ran);
        host.Run(1);
        Assert.Equal(["at once", "fixed", "first", "second"], ran);
    });

    [Fact]
    public void A_pause_stops_only_the_waits_that_need_scaled_time_or_fixed_steps() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (timers, ran) = (TimerManager.Instance, new List<string>());
        Time.Scale = 0;
        timers.WaitUpdateTimeToDo(0.1f, () => ran.Add("scaled"));
        // Ignoring the scale does not help this wait: it counts fixed steps, and none come while
        // the scale is 0.
        timers.WaitUnScaleFixedUpdateTimeToDo(0.1f, () => ran.Add("fixed"));
        timers.WaitUnScaleUpdateTimeToDo(0.1f, () => ran.Add("unscaled"));
        timers.WaitFrameToDo(30, () => ran.Add("frames"));

        host.Run(1);
        Assert.Equal(["unscaled", "frames"], ran);
        Time.Scale = 1;
        host.Run(1);
        // Compares just the count, so the order in which the two held-back waits fire after the
        // pause is left open.
        Assert.Equal(4, ran.Count);
    });

    [Fact]
    public void A_callback_that_throws_is_logged_once_and_holds_nothing_up() => Sandbox.Run(() =>
    {
        using var host = new TestHost { ExpectedErrors = { "broken callback" } };
        var (timers, ran) = (TimerManager.Instance, new List<string>());
        timers.WaitFrameToDo(1, () => throw new InvalidOperationException("broken callback"));
        timers.WaitFrameToDo(1, () => ran.Add("next"));
        timers.UpdateEvent += () => ran.Add("frame");

        // Both frame waits fall due in the first step, where "next" must still run after the
        // throw. The second step shows that neither comes back, while UpdateEvent goes on.
        host.Step();
        host.Step();

        Assert.Equal(["next", "frame", "frame"], ran);
        Assert.Single(host.LogLines, line => line.Contains("broken callback"));
    });

    [Fact]
    public void A_holder_that_schedules_again_gets_its_own_instance_back_once_it_is_done_with() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (timers, ran) = (TimerManager.Instance, new List<string>());
        var held = timers.WaitUpdateTimeToDo(0.1f, () => ran.Add("first"), latest: null);
        host.Run(0.2);
        Assert.Same(held, timers.WaitUpdateTimeToDo(0.1f, () => ran.Add("after it ran"), held));

        held.ClearAction();
        Assert.Same(held, timers.WaitUpdateTimeToDo(0.3f, () => ran.Add("in place of a cleared one"), held));
        var pending = held;
        // The left argument is read before `held` is overwritten. An instance that is still
        // pending must not be taken over, so the call hands out another one and both waits run.
        Assert.NotSame(pending, held = timers.WaitUpdateTimeToDo(0.1f, () => ran.Add("beside a pending one"), held));
        host.Run(0.2);
        Assert.Equal(["first", "beside a pending one"], ran);
        host.Run(0.2);
        Assert.Equal(["first", "beside a pending one", "in place of a cleared one"], ran);

        // Built ahead of the measurement, so that creating the delegate does not count as an
        // allocation of the timer.
        Action nothing = () => { };
        Assert.Equal(0, Allocations.Of(() =>
        {
            held.ClearAction();
            held = timers.WaitUpdateTimeToDo(0.1f, nothing, held);
        }));
    });

    [Fact]
    public void A_cleared_instance_scheduled_again_runs_behind_the_waits_scheduled_before_it() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (timers, ran) = (TimerManager.Instance, new List<string>());
        var held = timers.WaitUpdateTimeToDo(1, () => ran.Add("cleared"), latest: null);
        held.ClearAction();
        timers.WaitUpdateTimeToDo(0.5f, () => ran.Add("earlier"));
        // The reused instance was first scheduled before "earlier". All three waits are due
        // together, so finding "again" in the middle proves that it gave up its old place in the
        // queue.
        Assert.Same(held, timers.WaitUpdateTimeToDo(0.5f, () => ran.Add("again"), held));
        timers.WaitUpdateTimeToDo(0.5f, () => ran.Add("later"));

        host.Run(0.6);
        Assert.Equal(["earlier", "again", "later"], ran);

        held = timers.WaitUpdateTimeToDo(0.5f, () => ran.Add("cleared"), held);
        timers.WaitUpdateTimeToDo(0.5f, () => ran.Add("earlier"));
        Action last = () => ran.Add("last");
        Assert.Equal(0, Allocations.Of(() =>
        {
            held.ClearAction();
            held = timers.WaitUpdateTimeToDo(0.5f, last, held);
        }));
        host.Run(0.6);
        Assert.Equal(["earlier", "again", "later", "earlier", "last"], ran);
    });

    [Fact]
    public void A_pass_allocates_nothing() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        // With waits of 1 to 99 frames, one falls due in the very next frame while the others
        // count down, so the measured frame covers both. The null callback adds no allocation of
        // its own.
        for (var frames = 1; frames < 100; frames++)
        {
            TimerManager.Instance.WaitFrameToDo(frames, null);
        }

        Assert.Equal(0, Allocations.Of(() => EngineLoop.RunFrame(0.02)));
    });
}
