namespace Toneway.Engine.Animation;

/// <summary>Plays one of its clips at a time, chosen by name, on scaled time.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, PlayState> _states = [];

    /// <summary>The clip that starts whenever the object becomes active.</summary>
    public string? AutoPlay { get; set; }

    public PlayState? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    public IReadOnlyList<MotionClip> Clips
    {
        get => [.. _states.Values.Select(state => state.Clip)];
        set
        {
            Stop();
            _states.Clear();
            Add([.. value]);
        }
    }

    /// <summary>Adds the clips, each in place of any other of its name.</summary>
    public ClipPlayer Add(params ReadOnlySpan<MotionClip> clips)
    {
        foreach (var clip in clips)
        {
            _states[clip.Name] = new PlayState(clip, this);
        }

        return this;
    }

    /// <summary>Adds a clip that plays by itself.</summary>
    public ClipPlayer AddAutoPlaying(MotionClip clip)
    {
        Add(clip).AutoPlay = clip.Name;
        if (IsRunning)
        {
            Play(clip.Name);
        }

        return this;
    }

    public bool HasClip(string name) => _states.ContainsKey(name);

    public MotionClip GetClip(string name) => GetState(name).Clip;

    public PlayState GetState(string name) =>
        _states.TryGetValue(name, out var state)
            ? state
            : throw new KeyNotFoundException($"\"{Owner.Name}\" has no clip \"{name}\".");

    /// <summary>Starts the clip and shows its first pose at once. One that is already under way carries on.</summary>
    public PlayState Play(string name)
    {
        var state = GetState(name);
        if (state != Current)
        {
            Current = state;
            state.Time = 0;
            state.Sample();
        }

        return state;
    }

    /// <summary>Leaves the objects as they are.</summary>
    public void Stop() => Current = null;

    /// <summary>
    /// Binds every clip ahead of its first play, so that playing it then allocates nothing. A clip that cannot bind
    /// yet is left to bind, or to fail, when it is first played.
    /// </summary>
    protected override void OnEnabled()
    {
        foreach (var state in _states.Values)
        {
            state.TryBind();
        }

        if (AutoPlay is not null)
        {
            Play(AutoPlay);
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAnimate()
    {
        if (Current is not { } state)
        {
            return;
        }

        var before = state.Time;
        state.Time += Time.Delta;
        if (state.Wrap == ClipWrap.Once && state.Time > state.Clip.Length)
        {
            Stop();
        }

        state.Sample();
        state.SendEvents(before, state.Time);
    }
}
