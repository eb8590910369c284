namespace Toneway.Tools.Roads;

/// <summary>Glides over the ground from one marker to another, to carry a camera across the background.</summary>
public sealed class BgRecorder : Component
{
    public required Transform StartPoint { get; set; }

    public required Transform EndPoint { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    /// <summary>How many seconds the glide takes.</summary>
    public float Duration { get; private set; }

    public Vector3 EndPosition { get; private set; }

    protected override void OnCreated()
    {
        Transform.Position = StartPoint.Position with { Y = 0 };
        EndPosition = EndPoint.Position with { Y = 0 };
        Duration = Vector3.Distance(Transform.Position, EndPosition) / Speed;
    }

    protected override void OnFixedStep() =>
        Transform.Position = Maths.MoveTowards(Transform.Position, EndPosition, Speed * Time.FIXED_STEP);
}
