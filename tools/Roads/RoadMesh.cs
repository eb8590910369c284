namespace Toneway.Tools.Roads;

/// <summary>Where the model of one ring stands.</summary>
public sealed record ShapeModelInfo(Quaternion Rotation, Vector3 Position, Vector3 Scale);

/// <summary>Gives a road its surface, and works out the pace that meets each ring on its held press.</summary>
public sealed class RoadMesh : Component
{
    public required Spline Spline { get; set; }

    public SplineMesh SplineMesh => Owner.GetOrAdd<SplineMesh>();

    public AudioClip? Clip { get; set; }

    /// <summary>The held presses that are rings.</summary>
    public IReadOnlyList<LongPressData> LongPressDataList { get; set; } = [];

    /// <summary>For each of those presses, the spline points at which its ring begins and ends.</summary>
    public IReadOnlyList<(int First, int Last)> RingPointIndices { get; set; } = [];

    /// <summary>Distance along the road by share of the song.</summary>
    public Curve MovingCurve { get; private set; } = new();

    public required RoadMeshSetting Setting { get; set; }

    /// <summary>A path for the camera, which need not follow the road through its rings.</summary>
    public Spline? CameraSpline { get; set; }

    public List<ShapeModelInfo> RingModelInfos { get; } = [];

    public void MappingCurve()
    {
        MovingCurve = new Curve(new CurveKey(0, 0), new CurveKey(1, Spline.Length));
        foreach (var (press, (first, last)) in LongPressDataList.Zip(RingPointIndices))
        {
            MovingCurve.AddKey(new CurveKey(press.StartNormalized, DistanceTo(first)));
            MovingCurve.AddKey(new CurveKey(press.EndNormalized, DistanceTo(last)));
        }

        MovingCurve.BothLiner();
    }

    public void GenerateMesh()
    {
        SplineMesh.Spline = Spline;
        SplineMesh.Material = Setting.RoadMatBlue;
        SplineMesh.Channels.Add(new(Guid.NewGuid().ToString("N"), Setting.MeshUnit, IsDoubleSided: true));
        SplineMesh.Rebuild();
    }

    private float DistanceTo(int point) => (float)Spline.Project(Spline.Points[point].Position).Percent * Spline.Length;
}
