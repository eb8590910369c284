namespace Toneway.Engine.Animation;

/// <summary>What a clip does when it reaches its end.</summary>
public enum ClipWrap
{
    /// <summary>Stops, leaving its last pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Plays on, keeping its last pose in force.</summary>
    Hold,
}

/// <summary>
/// Keyed changes to a tree of objects. A path names a child of the object that plays the clip; "" is that object.
/// Keys are given in order of time.
/// </summary>
public sealed class MotionClip(string name, ClipWrap wrap = ClipWrap.Once)
{
    private readonly List<Track> _tracks = [];

    public string Name { get; } = name;

    public ClipWrap Wrap { get; set; } = wrap;

    /// <summary>Seconds; it grows to take in every key that is added.</summary>
    public float Length { get; set; }

    public List<ClipEvent> Events { get; } = [];

    internal IReadOnlyList<Track> Tracks => _tracks;

    public MotionClip Position(string path, params Key<Vector3>[] keys) =>
        Add<Transform, Vector3>(path, keys, Vector3.Lerp, static (target, value, weight) =>
            target.LocalPosition = weight < 1 ? Vector3.Lerp(target.LocalPosition, value, weight) : value);

    /// <summary>Euler angles in degrees. They change as numbers, so two keys can be whole turns apart.</summary>
    public MotionClip Rotation(string path, params Key<Vector3>[] keys) =>
        Add<Transform, Vector3>(path, keys, Vector3.Lerp, static (target, angles, weight) =>
        {
            var value = Rotations.Euler(angles);
            target.LocalRotation = weight < 1 ? Quaternion.Slerp(target.LocalRotation, value, weight) : value;
        });

    /// <summary>A rotation about z alone, as things on a canvas turn.</summary>
    public MotionClip Rotation(string path, params Key<float>[] keys) =>
        Rotation(path, AsVectors(keys, Vector3.UnitZ));

    public MotionClip Scale(string path, params Key<Vector3>[] keys) =>
        Add<Transform, Vector3>(path, keys, Vector3.Lerp, static (target, value, weight) =>
            target.LocalScale = weight < 1 ? Vector3.Lerp(target.LocalScale, value, weight) : value);

    public MotionClip Scale(string path, params Key<float>[] keys) => Scale(path, AsVectors(keys, Vector3.One));

    public MotionClip AnchoredPosition(string path, params Key<Vector2>[] keys) =>
        Add<RectTransform, Vector2>(path, keys, Vector2.Lerp, static (target, value, weight) =>
            target.AnchoredPosition = weight < 1 ? Vector2.Lerp(target.AnchoredPosition, value, weight) : value);

    public MotionClip Active(string path, params Key<bool>[] keys) =>
        Add<Transform, bool>(
            path, keys, static (from, _, _) => from, static (target, value, _) => target.Owner.SetActive(value));

    /// <summary>Any number of a component or transform, such as an alpha.</summary>
    public MotionClip Value<T>(string path, Action<T, float> write, params Key<float>[] keys)
        where T : class =>
        Add<T, float>(path, keys, float.Lerp, (target, value, _) => write(target, value));

    /// <summary>Any colour of a component.</summary>
    public MotionClip Tint<T>(string path, Action<T, Color> write, params Key<Color>[] keys)
        where T : class =>
        Add<T, Color>(path, keys, Color.Lerp, (target, value, _) => write(target, value));

    public MotionClip Event(float time, string function, int argument = 0)
    {
        Events.Add(new ClipEvent(time, function, argument));
        return this;
    }

    /// <summary>A clip with the same motion and a list of events of its own.</summary>
    public MotionClip Copy(string? name = null)
    {
        var copy = new MotionClip(name ?? Name, Wrap) { Length = Length };
        copy._tracks.AddRange(_tracks);
        copy.Events.AddRange(Events);
        return copy;
    }

    private static Key<Vector3>[] AsVectors(Key<float>[] keys, Vector3 unit) =>
        [.. keys.Select(key => new Key<Vector3>(key.Time, unit * key.Value, key.Ease))];

    private MotionClip Add<TTarget, TValue>(
        string path, Key<TValue>[] keys, Func<TValue, TValue, float, TValue> mix, Action<TTarget, TValue, float> write)
        where TTarget : class
    {
        _tracks.Add(new Track<TTarget, TValue>(path, keys, mix, write));
        Length = MathF.Max(Length, keys[^1].Time);
        return this;
    }
}
