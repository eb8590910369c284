namespace Toneway.Engine.Splines;

/// <summary>Keeps its object on a spline, and while following carries it along in fixed steps.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline { get; set; }

    /// <summary>Units a second.</summary>
    public float followSpeed { get; set; }

    public bool IsFollowing { get; set; }

    /// <summary>How far along the spline the object is. Setting it puts the object there.</summary>
    public float Distance
    {
        get;
        set
        {
            field = value;
            if (Spline is not null)
            {
                var sample = Spline.EvaluateAtDistance(value);
                Transform.SetPose(sample.Position, sample.Rotation);
            }
        }
    }

    protected override void OnFixedStep()
    {
        if (IsFollowing && Spline is not null)
        {
            Distance = MathF.Min(Distance + followSpeed * Time.FIXED_STEP, Spline.Length);
        }
    }
}
