namespace Toneway.Engine.Tweening;

/// <summary>
/// A float carried to a goal by a tween that its holder starts again and again, so that a start allocates nothing.
/// Each start is a new pass from where it is told, as a new tween would be; until the first, it is inactive.
/// </summary>
public sealed class FloatTween(Action<float> apply) : Tween(isStarted: false)
{
    private float _from;
    private float _to;
    private float _duration;
    private float _time;

    /// <summary>Kills the pass under way, if any, and starts one.</summary>
    public FloatTween Restart(float from, float to, float seconds)
    {
        (_from, _to, _duration) = (from, to, seconds);
        Revive();
        return this;
    }

    private protected override float? Run(float seconds)
    {
        _time += seconds;
        if (_time >= _duration)
        {
            apply(_to);
            return _time - _duration;
        }

        apply(float.Lerp(_from, _to, Ease.At(_time / _duration)));
        return null;
    }

    private protected override void RestartPass() => _time = 0;
}
