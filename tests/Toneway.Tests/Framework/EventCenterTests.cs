namespace Toneway.Tests.Framework;

public sealed class EventCenterTests
{
    [Fact]
    public void A_new_listener_takes_the_freed_slot_and_commands_run_first() => Sandbox.Run(() =>
    {
        var heard = new List<string>();
        Log.Written += (_, line) => heard.Add(line);
        var a = Listen(() => heard.Add("a"), EventID.Dead, EventID.SimpleCmd);
        Listen(() => heard.Add("b"), EventID.SimpleCmd);
        a.UnRegister();
        Listen(() => heard.Add("c"), EventID.SimpleCmd);

        EventCenter.Instance.Notice(EventID.SimpleCmd);
        EventCenter.Instance.Notice(EventID.Dead);

        Assert.Equal(["SimpleExecutor", "c", "b"], heard);
    });

    [Fact]
    public void Changes_made_during_a_notice_apply_to_that_notice() => Sandbox.Run(() =>
    {
        var heard = new List<string>();
        EventListener disposed = null!, disabled = null!;
        Listen(
            () =>
            {
                Listen(() => heard.Add("newcomer"), EventID.Dead);
                disposed.Dispose();
                disabled.DisableEventHandle(EventID.Dead);
            },
            EventID.Dead);
        disposed = Listen(() => heard.Add("disposed"), EventID.Dead);
        disabled = Listen(() => heard.Add("disabled, but only for one event"), EventID.Dead, EventID.GameWin);

        EventCenter.Instance.Notice(EventID.Dead);
        EventCenter.Instance.Notice(EventID.GameWin);

        Assert.Equal(["newcomer", "disabled, but only for one event"], heard);
    });

    [Fact]
    public void A_listener_is_registered_once_and_a_notice_allocates_nothing() => Sandbox.Run(() =>
    {
        var count = 0;
        var listener = Listen(() => count++, EventID.Dead);
        Assert.False(EventCenter.Instance.RegisterListener(listener));
        Assert.Throws<ArgumentException>(() => Listen(() => count++, EventID.Dead, EventID.Dead));

        Assert.Equal(0, Allocations.Of(() => EventCenter.Instance.Notice(EventID.Dead, listener)));
        Assert.Equal(Allocations.RUNS, count);
    });

    private static EventListener Listen(Action heard, params EventID[] events) => new(new Handler(heard, events));

    private sealed class Handler(Action heard, EventID[] events) : IHandleEvent
    {
        public EventID[] EventList() => events;

        public void HandleEvent(EventID eventId, object? data) => heard();
    }
}
