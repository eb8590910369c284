namespace Toneway.Engine.Animation;

/// <summary>
/// The states that an <see cref="Animator"/> can be in and the ways between them. The first state is where it starts.
/// It is written as a sentence: <c>.From("Idle").To("Dance", fade: 0.2f).OnTrigger("Go").When("Style", 2)</c>.
/// </summary>
public sealed class StateMachine
{
    private readonly List<string> _slotNames;
    private readonly List<MotionClip> _clips;
    private int? _source;

    public StateMachine()
        : this([], [], [], [])
    {
    }

    private StateMachine(
        List<MachineState> states, List<Transition> transitions, List<string> slotNames, List<MotionClip> clips)
    {
        States = states;
        Transitions = transitions;
        _slotNames = slotNames;
        _clips = clips;
    }

    /// <summary>The clip in each slot. A slot keeps the name of the clip that it first held.</summary>
    public IReadOnlyList<MotionClip> Clips => _clips;

    internal List<MachineState> States { get; }

    internal List<Transition> Transitions { get; }

    /// <summary>Counts the replacements of clips, so that an animator knows when to bind them again.</summary>
    internal int Version { get; private set; }

    public MotionClip this[string slot]
    {
        get => _clips[IndexOfSlot(slot)];
        set
        {
            _clips[IndexOfSlot(slot)] = value;
            Version++;
        }
    }

    /// <summary>The same machine with slots of its own, so that replacing a clip leaves this one as it is.</summary>
    public StateMachine Copy() => new([.. States], [.. Transitions], [.. _slotNames], [.. _clips]);

    public void ReplaceClips(Func<MotionClip, MotionClip> replace)
    {
        for (var slot = 0; slot < _clips.Count; slot++)
        {
            _clips[slot] = replace(_clips[slot]);
        }

        Version++;
    }

    /// <summary>Adds a state; the clip beneath, if any, drives what the state's own clip leaves alone.</summary>
    public StateMachine State(string name, MotionClip clip, MotionClip? beneath = null)
    {
        States.Add(new MachineState(name, SlotFor(clip), beneath is null ? null : SlotFor(beneath)));
        return this;
    }

    /// <summary>The transitions that follow leave this state.</summary>
    public StateMachine From(string state)
    {
        _source = IndexOfState(state);
        return this;
    }

    /// <summary>The transitions that follow leave every state.</summary>
    public StateMachine FromAny()
    {
        _source = null;
        return this;
    }

    /// <summary>
    /// Adds a transition that cross-fades for so many seconds. Of several open ones the first is taken.
    /// </summary>
    public StateMachine To(string state, float fade = 0)
    {
        Transitions.Add(new Transition(_source, IndexOfState(state), fade));
        return this;
    }

    public StateMachine OnTrigger(string trigger) => Amend(Transitions[^1] with { Trigger = trigger });

    public StateMachine When(string integer, int equals) =>
        Amend(Transitions[^1] with { Integer = integer, Value = equals });

    /// <summary>The transition waits until the state has played this share of its clip.</summary>
    public StateMachine AtExit(float normalizedTime = 1) => Amend(Transitions[^1] with { ExitTime = normalizedTime });

    private StateMachine Amend(Transition last)
    {
        Transitions[^1] = last;
        return this;
    }

    private int SlotFor(MotionClip clip)
    {
        if (!_clips.Contains(clip))
        {
            _clips.Add(clip);
            _slotNames.Add(clip.Name);
        }

        return _clips.IndexOf(clip);
    }

    private int IndexOfSlot(string name) =>
        _slotNames.IndexOf(name) is >= 0 and var index ? index : throw new KeyNotFoundException($"No clip \"{name}\".");

    private int IndexOfState(string name) =>
        States.FindIndex(state => state.Name == name) is >= 0 and var index
            ? index
            : throw new KeyNotFoundException($"No state \"{name}\".");
}

/// <summary>A state with the slots of its clips.</summary>
internal sealed record MachineState(string Name, int Slot, int? SlotBeneath);

/// <summary>A way from one state, or from any, to another; it is open when all that it names holds.</summary>
internal sealed record Transition(int? From, int To, float Fade)
{
    public string? Trigger { get; init; }

    public string? Integer { get; init; }

    public int Value { get; init; }

    public float ExitTime { get; init; }
}
