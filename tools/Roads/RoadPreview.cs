namespace Toneway.Tools.Roads;

/// <summary>Rides a road to its song at the pace of a curve, watched by a camera on a path of its own.</summary>
public sealed class RoadPreview : Component
{
    private float _elapsed;
    private float _clipLength = 1;

    /// <summary>Distance along the road by share of the song.</summary>
    public Curve Curve { get; private set; } = new();

    public SplineFollower Follower => Owner.GetOrAdd<SplineFollower>();

    public bool IsPlaying { get; private set; }

    public Spline? CameraSpline { get; private set; }

    public Transform? FollowCamera { get; set; }

    public void Preview(Curve curve, Spline spline, AudioClip clip, Spline? cameraSpline)
    {
        Curve = curve;
        CameraSpline = cameraSpline;
        _clipLength = clip.Length;
        _elapsed = 0;
        IsPlaying = true;
        Follower.StartOver(spline, speed: 0);
        Owner.GetOrAdd<AudioSource>().PlayFromStart(clip);
    }

    protected override void OnFixedStep()
    {
        if (IsPlaying)
        {
            Follower.Distance = Curve.Evaluate(Maths.Clamp01(_elapsed / _clipLength));
            IsPlaying = _elapsed <= _clipLength;
            _elapsed += Time.FIXED_STEP;
        }
    }

    protected override void OnAfterFrame()
    {
        if (FollowCamera is not null && CameraSpline is not null)
        {
            var place = CameraSpline.Project(Transform.Position);
            FollowCamera.SetPose(place.Position, Rotations.LookAlong(place.Forward));
        }
    }
}
