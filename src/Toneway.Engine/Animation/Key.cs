namespace Toneway.Engine.Animation;

/// <summary>
/// A value at a moment of a clip, written as a tuple: <c>(0.2f, 1)</c> or <c>(0.2f, 1, Ease.OutBack)</c>.
/// The ease paces the way to this key from the one before.
/// </summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
