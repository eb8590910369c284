namespace Toneway.Engine.Animation;

/// <summary>A clip on the object that plays it, and how far it has played.</summary>
public sealed class PlayState
{
    private readonly Component _player;
    private object[]? _targets;

    internal PlayState(MotionClip clip, Component player)
    {
        Clip = clip;
        Wrap = clip.Wrap;
        _player = player;
    }

    public MotionClip Clip { get; }

    public ClipWrap Wrap { get; set; }

    /// <summary>Seconds played; it counts on past the clip's end.</summary>
    public float Time { get; set; }

    /// <summary>Passes played: 1 at the clip's end, 2.5 in the middle of the third.</summary>
    public float NormalizedTime
    {
        get => Clip.Length > 0 ? Time / Clip.Length : 1;
        set => Time = value * Clip.Length;
    }

    private bool Repeats => Wrap is ClipWrap.Loop or ClipWrap.PingPong && Clip.Length > 0;

    /// <summary>Puts the objects into the pose of <see cref="Time"/>.</summary>
    public void Sample() => Sample(Time, 1);

    internal void Sample(float time, float weight)
    {
        _targets ??= FindTargets();
        var position = PositionAt(time);
        for (var index = 0; index < _targets.Length; index++)
        {
            Clip.Tracks[index].Apply(_targets[index], position, weight);
        }
    }

    /// <summary>Finds the objects that the clip moves, if they are all there.</summary>
    internal void TryBind()
    {
        try
        {
            _targets ??= FindTargets();
        }
        catch (InvalidOperationException)
        {
            // Left to the first play, which reports it as it always has.
        }
    }

    /// <summary>Sends the events that lie from one time up to, but not at, another.</summary>
    internal void SendEvents(float from, float to)
    {
        if (Clip.Events.Count == 0)
        {
            return;
        }

        // The end of a pass is the start of the next, so the pass before may still owe its last event.
        var firstPass = Repeats ? Math.Max((int)(from / Clip.Length) - 1, 0) : 0;
        var lastPass = Repeats ? (int)(to / Clip.Length) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var isBackwards = Wrap == ClipWrap.PingPong && pass % 2 == 1;
            for (var index = 0; index < Clip.Events.Count; index++)
            {
                var clipEvent = Clip.Events[index];
                var time = pass * Clip.Length + (isBackwards ? Clip.Length - clipEvent.Time : clipEvent.Time);
                if (time >= from && time < to)
                {
                    Send(clipEvent);
                }
            }
        }
    }

    private void Send(ClipEvent clipEvent)
    {
        foreach (var component in _player.Owner.Components)
        {
            (component as IClipEventReceiver)?.OnClipEvent(clipEvent);
        }
    }

    private object[] FindTargets() => [.. Clip.Tracks.Select(track => track.FindTarget(_player.Owner, Clip.Name))];

    private float PositionAt(float time)
    {
        var length = Clip.Length;
        if (!Repeats || time <= length)
        {
            return MathF.Min(time, length);
        }

        return Wrap == ClipWrap.Loop ? time % length : length - MathF.Abs(time % (2 * length) - length);
    }
}
