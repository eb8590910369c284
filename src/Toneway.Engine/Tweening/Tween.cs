namespace Toneway.Engine.Tweening;

/// <summary>
/// A change over time. It runs from the moment it is made, on scaled time and easing out quadratically, unless told
/// otherwise.
/// </summary>
public abstract class Tween
{
    private object? _target;
    private Action? _updated;
    private Action? _completed;
    private float _delay;
    private float _waited;
    private bool _loops;
    private bool _isKilled;
    private bool _isFinished;

    private protected Tween()
        : this(isStarted: true)
    {
    }

    /// <param name="isStarted">False for one that only runs once it is restarted, and is inactive until then.</param>
    private protected Tween(bool isStarted)
    {
        _isFinished = !isStarted;
        if (isStarted)
        {
            Tweens.Start(this);
        }
    }

    /// <summary>True until it has completed, been killed or lost its target.</summary>
    public bool IsActive => !_isKilled && !_isFinished
        && _target is not (Component { IsDestroyed: true } or SceneObject { IsDestroyed: true });

    internal bool IsUnscaled { get; private set; }

    /// <summary>Whether the running tweens hold it.</summary>
    internal bool IsRunning { get; set; }

    /// <summary>A step of a sequence is advanced by that sequence alone.</summary>
    internal bool IsStep { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public static Tween To(float from, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(() => from, to, seconds, float.Lerp, apply);

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new ValueTween<Vector2>(() => from, to, seconds, Vector2.Lerp, apply);

    public static Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new ValueTween<Vector3>(() => from, to, seconds, Vector3.Lerp, apply);

    public static Tween To(Color from, Color to, float seconds, Action<Color> apply) =>
        new ValueTween<Color>(() => from, to, seconds, Color.Lerp, apply);

    /// <summary>Starts from the value that is read when its turn comes, after any delay or earlier steps.</summary>
    public static Tween To(Func<float> read, float to, float seconds, Action<float> apply) =>
        new ValueTween<float>(read, to, seconds, float.Lerp, apply);

    /// <summary>Changes nothing; it only takes its time.</summary>
    public static Tween Wait(float seconds) => To(0, 0, seconds, static _ => { });

    public static TweenSequence Sequence() => new();

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before the first pass.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Starts over whenever it ends, and so never completes.</summary>
    public Tween Looping()
    {
        _loops = true;
        return this;
    }

    /// <summary>Runs on real time, also while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Is killed when the component is destroyed.</summary>
    public Tween EndingWith(Component target)
    {
        _target = target;
        return this;
    }

    /// <summary>Is killed when the object is destroyed.</summary>
    public Tween EndingWith(SceneObject target)
    {
        _target = target;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Moves on and returns the seconds that were left over at the end.</summary>
    internal float Advance(float seconds)
    {
        if (!IsActive)
        {
            return seconds;
        }

        if (_waited < _delay)
        {
            var waiting = MathF.Min(seconds, _delay - _waited);
            _waited += seconds;
            seconds -= waiting;
            if (_waited < _delay)
            {
                return 0;
            }
        }

        var leftOver = Run(seconds);
        while (_loops && leftOver < seconds && IsActive)
        {
            seconds = leftOver.Value;
            RestartPass();
            leftOver = Run(seconds);
        }

        if (IsActive)
        {
            _updated?.Invoke();
        }

        if (leftOver is not null && !_loops && IsActive)
        {
            _isFinished = true;
            _completed?.Invoke();
        }

        return leftOver ?? 0;
    }

    /// <summary>Makes a tween that completed or was killed a new one, and runs it if it has left the running.</summary>
    private protected void Revive()
    {
        _isKilled = false;
        Rewind();
        if (!IsRunning)
        {
            Tweens.Start(this);
        }
    }

    internal void Rewind()
    {
        _waited = 0;
        _isFinished = false;
        RestartPass();
    }

    /// <summary>Moves on within one pass. Returns the seconds left over at its end, or null before the end.</summary>
    private protected abstract float? Run(float seconds);

    private protected abstract void RestartPass();
}
