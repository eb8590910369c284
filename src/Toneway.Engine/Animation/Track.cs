namespace Toneway.Engine.Animation;

/// <summary>The course of one property of one object in a clip.</summary>
internal abstract class Track
{
    /// <summary>The transform or component that the track drives in the tree under this root.</summary>
    public abstract object FindTarget(SceneObject root, string clipName);

    /// <summary>
    /// Writes the value at a time; below weight 1 it is mixed into the present one where that can be read.
    /// </summary>
    public abstract void Apply(object target, float time, float weight);
}

/// <summary>A track that runs through keys.</summary>
internal sealed class Track<TTarget, TValue>(
    string path, Key<TValue>[] keys, Func<TValue, TValue, float, TValue> mix, Action<TTarget, TValue, float> write)
    : Track
    where TTarget : class
{
    public override object FindTarget(SceneObject root, string clipName)
    {
        var node = root.Find(path);
        return node?.Transform as TTarget ?? node?.Get<TTarget>() ?? throw new InvalidOperationException(
            $"The clip \"{clipName}\" finds no {typeof(TTarget).Name} at \"{path}\" under \"{root.Name}\".");
    }

    public override void Apply(object target, float time, float weight) =>
        write((TTarget)target, ValueAt(time), weight);

    private TValue ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return mix(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
