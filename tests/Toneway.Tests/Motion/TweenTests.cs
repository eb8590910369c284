namespace Toneway.Tests.Motion;

public sealed class TweenTests
{
    [Fact]
    public void Every_ease_runs_from_nothing_to_all() =>
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal(0, ease.At(0), tolerance: 1e-5);
            Assert.Equal(ease == Ease.Step ? 0 : 1, ease.At(0.99999f), tolerance: 0.01);
        });

    [Fact]
    public void A_tween_waits_eases_out_and_completes_once() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (value, completions) = (-1f, 0);
        var tween = Tween.To(0, 8, 1, v => value = v).Delayed(0.5f).OnComplete(() => completions++);

        host.Run(0.4);
        Assert.Equal(-1, value);
        host.Run(0.6);
        Assert.Equal(6, value, tolerance: 0.01);
        host.Run(1);
        Assert.Equal((8, 1, false), (value, completions, tween.IsActive));
    });

    [Fact]
    public void Only_an_unscaled_tween_runs_while_the_game_is_paused() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (scaled, unscaled) = (0f, 0f);
        Time.Scale = 0;
        Tween.To(0, 1, 0.2f, v => scaled = v);
        Tween.To(0, 1, 0.2f, v => unscaled = v).Unscaled();

        host.Run(0.5);

        Assert.Equal((0, 1), (scaled, unscaled));
    });

    [Fact]
    public void A_float_tween_started_again_runs_each_pass_as_a_new_tween_and_allocates_nothing() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (reused, fresh) = (-1f, -1f);
        var tween = new FloatTween(v => reused = v);
        host.Run(0.2);
        Assert.Equal((-1, false), (reused, tween.IsActive));

        // Killed half way and started again from where it stands, within the frame and after it has left the running.
        foreach (var restartAfter in (double[])[0, 0.5])
        {
            tween.Restart(0, 8, 1);
            Tween.To(0, 8, 1, v => fresh = v);
            host.Run(0.5);
            Assert.Equal(fresh, reused);
            tween.Kill();
            host.Run(restartAfter);
            Assert.Equal(6, reused, tolerance: 0.01);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        tween.Restart(reused, 2, 0.5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Tween.To(reused, 2, 0.5f, v => fresh = v);
        host.Run(0.25);
        Assert.Equal(fresh, reused);
        host.Run(0.5);
        Assert.Equal((2, 2, false, 0L), (reused, fresh, tween.IsActive, allocated));
    });

    [Fact]
    public void A_tween_that_is_killed_loses_its_target_or_throws_never_completes() => Sandbox.Run(() =>
    {
        using var host = new TestHost { ExpectedErrors = { "broken" } };
        var target = new SceneObject("Target");
        var completed = new List<string>();
        var killed = Tween.Wait(0.3f).OnComplete(() => completed.Add("killed"));
        target.Transform.TweenScale(2, 0.3f).OnComplete(() => completed.Add("orphan"));
        Tween.To(0, 1, 0.3f, _ => throw new InvalidOperationException("broken"));
        Tween.Wait(0.3f).OnComplete(() => completed.Add("bystander"));

        host.Run(0.1);
        killed.Kill();
        target.Destroy();
        host.Run(0.5);

        Assert.Equal(["bystander"], completed);
        Assert.Single(host.LogLines, line => line.Contains("broken"));
    });

    [Fact]
    public void A_looping_sequence_starts_each_step_where_the_last_ended_and_loses_no_time() => Sandbox.Run(() =>
    {
        using var host = new TestHost { FramesPerSecond = 7 };
        var node = new SceneObject("Node").Transform;
        var laps = 0;
        Tween.Sequence()
            .Then(node.TweenScale(3, 0.25f)).With(Tween.Wait(0.3f))
            .Then(node.TweenScale(1, 0.5f).Eased(Ease.Linear))
            .ThenCall(() => laps++)
            .Looping();

        host.Run(3);

        Assert.Equal(3, laps);
        Assert.Equal(1.8, node.LocalScale.X, tolerance: 0.01);
    });
}
