/*
 * Checks whom EventCenter calls, in which order and at what cost. Constructing an EventListener
 * around a handler already registers it for the events in the handler's EventList, so the helpers
 * need only create one. Handlers and log lines write to one shared list where order matters, which
 * places the command's log line among the calls. Notices are delivered before Notice returns, so
 * the list can be compared at once.
 */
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
        // Frees the first slot of SimpleCmd, which c then takes ahead of b. It also ends the
        // listening to Dead, so the second notice below adds nothing.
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
        // Assigned only after the first listener is registered, but before the notice runs the
        // lambda that uses them.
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

        // The newcomer hears the very notice during which it was registered. The disabled listener
        // misses Dead but still hears GameWin.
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
        // One call for each notice. Had the refused second registration or the handler with a
        // repeated event been kept, the count would be higher than 20.
        Assert.Equal(Allocations.RUNS, count);
    });

    [Fact]
    public void A_number_goes_unboxed_to_those_who_take_it_and_keeps_the_order_of_a_notice() => Sandbox.Run(() =>
    {
        var heard = new List<string>();
        Log.Written += (_, line) => heard.Add(line);
        // The three listeners take slots in turn. Freeing the middle one and filling it again puts
        // the untyped listener before the typed one, and both kinds of notice must keep that
        // order.
        var switchedOff = ListenForNumbers("switched off", heard);
        var boxed = Listen(() => heard.Add("boxed"), EventID.SimpleCmd);
        ListenForNumbers("typed", heard);
        boxed.UnRegister();
        Listen(() => heard.Add("boxed, in the freed slot"), EventID.SimpleCmd);
        switchedOff.DisableEventHandle(EventID.SimpleCmd);

        EventCenter.Instance.Notice(EventID.SimpleCmd, 0.25f);
        // The cast chooses the object overload, so even a listener that takes floats is called
        // through its untyped method.
        EventCenter.Instance.Notice(EventID.SimpleCmd, (object)0.5f);

        Assert.Equal(
            [
                "SimpleExecutor", "boxed, in the freed slot", "typed 0.25",
                "SimpleExecutor", "boxed, in the freed slot", "typed 0.5 as an object",
            ],
            heard);
        var sum = 0f;
        // The untyped path is left empty, so the sum reaches 20 only if each number arrives as a
        // float.
        new EventListener(new NumberHandler(number => sum += number, _ => { }, EventID.OnDragInput));
        Assert.Equal(0, Allocations.Of(() => EventCenter.Instance.Notice(EventID.OnDragInput, 1f)));
        Assert.Equal(Allocations.RUNS, sum);
    });

    private static EventListener Listen(Action heard, params EventID[] events) => new(new Handler(heard, events));

    private static EventListener ListenForNumbers(string name, List<string> heard) => new(new NumberHandler(
        number => heard.Add($"{name} {number}"), data => heard.Add($"{name} {data} as an object"), EventID.SimpleCmd));

    /// <summary>
    /// Two separate delegates reveal by which overload a number arrived.
    /// </summary>
    private sealed class NumberHandler(Action<float> typed, Action<object?> untyped, params EventID[] events)
        : IHandleEvent<float>
    {
        public EventID[] EventList() => events;

        public void HandleEvent(EventID eventId, object? data) => untyped(data);

        public void HandleEvent(EventID eventId, float data) => typed(data);
    }

    private sealed class Handler(Action heard, EventID[] events) : IHandleEvent
    {
        public EventID[] EventList() => events;

        public void HandleEvent(EventID eventId, object? data) => heard();
    }
}
