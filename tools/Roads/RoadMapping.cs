namespace Toneway.Tools.Roads;

/// <summary>
/// Times a road against its song. A first ride at even speed measures where the rings lie; a second ride then
/// speeds up and slows down so as to meet each ring on its held press.
/// </summary>
public sealed class RoadMapping : Component
{
    private bool _isMeasuring;
    private bool _isReplaying;
    private float _replayTime;

    /// <summary>The even pace of the first ride: distance along the road by share of the song.</summary>
    public Curve MappingCurve { get; private set; } = new();

    /// <summary>The pace of the second ride, likewise.</summary>
    public Curve DistanceCurve { get; private set; } = new();

    public required Spline Spline { get; set; }

    public required AudioClip Clip { get; set; }

    public required SplineFollower Follower { get; set; }

    public IReadOnlyList<Spline> RingSpline { get; set; } = [];

    public IReadOnlyList<LongPressData> LongPressDataList { get; set; } = [];

    /// <summary>The z of each ring's start and end that the first ride has yet to pass.</summary>
    public Queue<float> ZQueue { get; } = [];

    public float PreviewLength { get; private set; }

    /// <summary>The distances at which the first ride passed each ring's start and end.</summary>
    public List<float> LengthNode { get; private set; } = [];

    public bool IsPreviewing => _isMeasuring || _isReplaying;

    private float Speed => Spline.Length / Clip.Length;

    public void Preview()
    {
        LengthNode = [];
        ZQueue.Clear();
        foreach (var ring in RingSpline)
        {
            ZQueue.Enqueue(Spline.Project(ring.Points[0].Position).Position.Z);
            ZQueue.Enqueue(Spline.Project(ring.Points[^1].Position).Position.Z);
        }

        MappingCurve = Curve.Linear((0, 0), (1, Spline.Length));
        PreviewLength = 0;
        Start(isMeasuring: true);
    }

    public void ReBuildDistanceCurve()
    {
        var ringTimes = LongPressDataList.Where(press => press.IsRing)
            .SelectMany(ring => new[] { ring.StartNormalized, ring.EndNormalized });
        DistanceCurve = Curve.Linear([(0, 0), (1, Spline.Length), .. ringTimes.Select((t, i) => (t, LengthNode[i]))]);
    }

    public void Preview2()
    {
        _replayTime = 0;
        Follower.Owner.GetInChildren<MotoWheel>()?.SyncSpeed(Speed);
        Start(isMeasuring: false);
    }

    protected override void OnFixedStep()
    {
        if (_isMeasuring)
        {
            Measure();
        }
        else if (_isReplaying)
        {
            var share = Maths.Clamp01(_replayTime / Clip.Length);
            Follower.Distance = DistanceCurve.Evaluate(share);
            _replayTime += Time.FIXED_STEP;
            _isReplaying = share < 1;
        }
    }

    private void Start(bool isMeasuring)
    {
        (_isMeasuring, _isReplaying) = (isMeasuring, !isMeasuring);
        Follower.StartOver(Spline, isMeasuring ? Speed : 0);
        Owner.GetOrAdd<AudioSource>().PlayFromStart(Clip);
    }

    private void Measure()
    {
        PreviewLength += Follower.followSpeed * Time.FIXED_STEP;
        if (ZQueue.TryPeek(out var z) && z < Follower.Transform.Position.Z)
        {
            LengthNode.Add(PreviewLength);
            ZQueue.Dequeue();
        }

        _isMeasuring = PreviewLength < Spline.Length;
    }
}
