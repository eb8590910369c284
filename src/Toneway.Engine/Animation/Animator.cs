using System.Runtime.InteropServices;

namespace Toneway.Engine.Animation;

/// <summary>Plays a <see cref="StateMachine"/> on its object, steered by triggers and integers.</summary>
public sealed class Animator : Component
{
    // Room from the start for what a machine sets and what piles up while states fade, so that neither grows in play.
    private const int ROOM = 16;

    private readonly HashSet<string> _triggers = new(ROOM);
    private readonly Dictionary<string, int> _integers = new(ROOM);

    // The current state comes last. Those before it still show through while it fades in, so that a fade can be
    // interrupted without a jump.
    private readonly List<Visit> _visits = new(ROOM);
    private PlayState?[] _slots = [];
    private int _boundVersion = -1;

    /// <summary>Setting it starts over in the machine's first state.</summary>
    public StateMachine? Machine
    {
        get;
        set
        {
            field = value;
            _slots = new PlayState?[value?.Clips.Count ?? 0];
            _boundVersion = -1;
            Restart();
        }
    }

    /// <summary>The name of the state entered last, also while it is fading in.</summary>
    public string? CurrentState => Machine?.States[_visits[^1].State].Name;

    public MotionClip? CurrentClip => Machine?.Clips[Machine.States[_visits[^1].State].Slot];

    /// <summary>Passes of its clip that the current state has played.</summary>
    public float NormalizedTime => CurrentClip is { Length: > 0 } clip ? _visits[^1].Time / clip.Length : 1;

    public bool IsInTransition => _visits.Count > 1;

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetInteger(string name, int value) => _integers[name] = value;

    public int GetInteger(string name) => _integers.GetValueOrDefault(name);

    protected override void OnEnabled()
    {
        Prepare();
        Restart();
        if (Machine is not null)
        {
            Pose(Machine);
        }
    }

    protected override void OnAnimate()
    {
        if (Machine is not { } machine)
        {
            return;
        }

        // Clips replaced since the last binding are bound at once, not when their states first play.
        if (machine.Version != _boundVersion)
        {
            Prepare();
        }

        TakeOpenTransition(machine);
        var before = _visits[^1].Time;
        foreach (ref var visit in CollectionsMarshal.AsSpan(_visits))
        {
            visit.Time += Time.Delta;
        }

        _visits.RemoveRange(0, Math.Max(_visits.FindLastIndex(static visit => visit.Weight >= 1), 0));
        Pose(machine);
        Slot(machine, machine.States[_visits[^1].State].Slot).SendEvents(before, _visits[^1].Time);
    }

    /// <summary>
    /// Binds every clip of the machine ahead of its first state change, so that playing a state for the first time
    /// allocates nothing. A clip that cannot bind yet is left to bind, or to fail, when it is first played.
    /// </summary>
    private void Prepare()
    {
        if (Machine is not { } machine)
        {
            return;
        }

        for (var index = 0; index < _slots.Length; index++)
        {
            Slot(machine, index).TryBind();
        }

        _boundVersion = machine.Version;
    }

    private void Restart()
    {
        _visits.Clear();
        _visits.Add(new Visit(State: 0, Fade: 0, Time: 0));
    }

    private void TakeOpenTransition(StateMachine machine)
    {
        var current = _visits[^1].State;
        foreach (var transition in machine.Transitions)
        {
            if ((transition.From ?? current) != current || !IsOpen(transition))
            {
                continue;
            }

            if (transition.Trigger is not null)
            {
                ResetTrigger(transition.Trigger);
            }

            // A trigger that is set again and again must not keep a state at its first frame.
            if (transition.To != current || !IsInTransition)
            {
                _visits.Add(new Visit(transition.To, transition.Fade, Time: 0));
            }

            return;
        }
    }

    private bool IsOpen(Transition transition) =>
        (transition.Trigger is null || _triggers.Contains(transition.Trigger))
        && (transition.Integer is null || GetInteger(transition.Integer) == transition.Value)
        && NormalizedTime >= transition.ExitTime;

    private void Pose(StateMachine machine)
    {
        foreach (var visit in _visits)
        {
            var state = machine.States[visit.State];
            if (state.SlotBeneath is { } beneath)
            {
                Slot(machine, beneath).Sample(visit.Time, visit.Weight);
            }

            Slot(machine, state.Slot).Sample(visit.Time, visit.Weight);
        }
    }

    private PlayState Slot(StateMachine machine, int index) =>
        _slots[index] is { } bound && bound.Clip == machine.Clips[index]
            ? bound
            : _slots[index] = new PlayState(machine.Clips[index], this);

    private record struct Visit(int State, float Fade, float Time)
    {
        public readonly float Weight => Time >= Fade ? 1 : Ease.InOutSine.At(Time / Fade);
    }
}
