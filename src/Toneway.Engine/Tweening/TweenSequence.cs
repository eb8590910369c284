namespace Toneway.Engine.Tweening;

/// <summary>Tweens that run one after another. Each keeps its own ease, delay and callbacks.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<List<Tween>> _steps = [];
    private int _current;

    internal TweenSequence()
    {
    }

    /// <summary>Runs the tween when all before it have ended.</summary>
    public TweenSequence Then(Tween tween)
    {
        _steps.Add([]);
        return With(tween);
    }

    /// <summary>Runs the tween alongside the one added last.</summary>
    public TweenSequence With(Tween tween)
    {
        if (_steps.Count == 0)
        {
            return Then(tween);
        }

        tween.IsStep = true;
        _steps[^1].Add(tween);
        return this;
    }

    public TweenSequence ThenCall(Action action) => Then(Wait(0).OnComplete(action));

    private protected override float? Run(float seconds)
    {
        for (; _current < _steps.Count; _current++)
        {
            var leftOver = seconds;
            var isRunning = false;
            foreach (var tween in _steps[_current])
            {
                leftOver = MathF.Min(leftOver, tween.Advance(seconds));
                isRunning |= tween.IsActive;
            }

            if (isRunning || !IsActive)
            {
                return null;
            }

            seconds = leftOver;
        }

        return seconds;
    }

    private protected override void RestartPass()
    {
        _current = 0;
        foreach (var step in _steps)
        {
            foreach (var tween in step)
            {
                tween.Rewind();
            }
        }
    }
}
