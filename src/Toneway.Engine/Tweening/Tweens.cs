/*
 * Tweens enter through Start and leave only in the sweep that ends Advance, so callbacks may start
 * or kill tweens during the loop without shifting its indexes.
 */
namespace Toneway.Engine.Tweening;

/// <summary>The running tweens.</summary>
internal static class Tweens
{
    private static readonly List<Tween> _running = [];

    /// <summary>
    /// Updates IsRunning while it filters: Revive adds a tween only when this is false, so one
    /// restarted before the sweep is not held twice.
    /// </summary>
    private static readonly Predicate<Tween> _leaves = static tween =>
    {
        var leaves = tween.IsStep || !tween.IsActive;
        tween.IsRunning = !leaves;
        return leaves;
    };

    public static void Start(Tween tween)
    {
        _running.Add(tween);
        tween.IsRunning = true;
    }

    public static void Advance()
    {
        // A tween that a callback starts takes its first step in the next frame.
        var count = _running.Count;
        for (var index = 0; index < count; index++)
        {
            var tween = _running[index];
            if (tween.IsStep)
            {
                continue;
            }

            try
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                // Left active, it could throw again every frame.
                tween.Kill();
                Log.Error(exception);
            }
        }

        _running.RemoveAll(_leaves);
    }
}
