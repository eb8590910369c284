namespace Toneway.Game.Ride;

/// <summary>The road's pose at every fixed step of the song, so that a pose at any time is a look-up.</summary>
public sealed class RoadSampleData
{
    public RoadSampleData(Spline spline, float clipLength)
    {
        ClipLength = clipLength;
        RoadLength = spline.Length;
        MoveSpeed = RoadLength / clipLength;
        var count = (int)Math.Floor((double)clipLength / Time.FIXED_STEP + 1e-4) + 2;
        Points = new(count);
        Rotations = new(count);
        for (var i = 0; i < count; i++)
        {
            var sample = spline.Evaluate((double)i * Time.FIXED_STEP / clipLength);
            Points.Add(sample.Position);
            Rotations.Add(sample.Rotation);
        }

        SampleTime = (count - 1) * Time.FIXED_STEP;
    }

    public List<Vector3> Points { get; }

    public List<Quaternion> Rotations { get; }

    public float ClipLength { get; }

    public float RoadLength { get; }

    /// <summary>The song time of the last sample: the first step past the song's end.</summary>
    public float SampleTime { get; }

    /// <summary>The constant speed of the ride, in units a second.</summary>
    public float MoveSpeed { get; }

    public int SampleCount => Points.Count;

    /// <summary>The pose at a song time in seconds; times outside the song give the road's ends.</summary>
    public void EvaluatePositionRotation(float time, out Vector3 position, out Quaternion rotation)
    {
        var (earlier, later, share) = Locate(time);
        position = Vector3.Lerp(Points[earlier], Points[later], share);
        rotation = Quaternion.Slerp(Rotations[earlier], Rotations[later], share);
    }

    public Vector3 EvaluatePosition(float time)
    {
        var (earlier, later, share) = Locate(time);
        return Vector3.Lerp(Points[earlier], Points[later], share);
    }

    /// <summary>As <see cref="EvaluatePositionRotation"/>, but the road runs straight on past both its ends.</summary>
    public void EvaluateBeyondEnds(float time, out Vector3 position, out Quaternion rotation)
    {
        EvaluatePositionRotation(time, out position, out rotation);
        position += rotation.Forward() * ((time - Maths.Clamp(time, 0f, ClipLength)) * MoveSpeed);
    }

    /// <summary>Puts something on the road at a song time.</summary>
    public void Place(Transform target, float time)
    {
        EvaluatePositionRotation(time, out var position, out var rotation);
        target.SetPose(position, rotation);
    }

    private (int Earlier, int Later, float Share) Locate(float time)
    {
        var steps = Math.Clamp((double)time / Time.FIXED_STEP, 0, SampleCount - 1);
        var earlier = (int)steps;
        return (earlier, Math.Min(earlier + 1, SampleCount - 1), (float)(steps - earlier));
    }
}
