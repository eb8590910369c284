namespace Toneway.Tools.Roads;

/// <summary>A road drawn by hand, with the song and the beat file that it is drawn for.</summary>
public sealed class RoadGenerate : Component
{
    public Spline Spline { get; private set; } = null!;

    /// <summary>A marker that can be put anywhere along the road.</summary>
    public SplineFollower PlayNode { get; private set; } = null!;

    public AudioClip? Track { get; set; }

    /// <summary>Units of road for each second of the song.</summary>
    public float Rate { get; set; } = 100;

    public TextAsset? ScoreJson { get; set; }

    public int DifficultyType { get; set; }

    public bool HasTrack() => Track is not null;

    public bool HasJson() => ScoreJson is not null;

    /// <summary>Lays the drawn points flat, puts them in the order of z and moves the first to the origin.</summary>
    public void Adjust()
    {
        var flat = Spline.Points.Select(point => point.Position with { Y = 0 }).OrderBy(place => place.Z).ToList();
        Spline.Points = [.. flat.Select(place => new SplinePoint(place - flat[0], Vector3.UnitY))];
    }

    protected override void OnCreated()
    {
        Spline = Owner.GetOrAdd<Spline>();
        Spline.Kind = SplineKind.BSpline;
        PlayNode = new SceneObject(nameof(PlayNode), Transform).Add(new SplineFollower { Spline = Spline });
    }
}
