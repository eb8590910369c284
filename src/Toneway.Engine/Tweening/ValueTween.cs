/*
 * The start value is read at the first Run and kept through RestartPass, so each loop begins from
 * the same value.
 */
namespace Toneway.Engine.Tweening;

/// <summary>Carries one value to its goal.</summary>
internal sealed class ValueTween<T>(Func<T> read, T to, float duration, Func<T, T, float, T> mix, Action<T> apply)
    : Tween
    where T : struct
{
    private T? _from;
    private float _time;

    private protected override float? Run(float seconds)
    {
        _from ??= read();
        _time += seconds;
        // A zero duration ends here, before the division; 0.6 s into a 0.5 s pass leaves 0.1 s
        // over.
        if (_time >= duration)
        {
            apply(to);
            return _time - duration;
        }

        apply(mix(_from.Value, to, Ease.At(_time / duration)));
        return null;
    }

    private protected override void RestartPass() => _time = 0;
}
