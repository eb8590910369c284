/*
 * Stages a road as a scene and sends a bike along it in one of three ways. Show loads the tables,
 * the setting and the models, then constructs the scene, which generates the road mesh; it lays
 * the floor and places a model at each tone before it starts the ride for the mode. The rides draw
 * on the same rider, camera rig and ring point indices, all set up by the constructor. Each call
 * to Show builds a scene of its own and starts a single mode.
 */
namespace Toneway.Tools.Previews;

/// <summary>Which of the authoring previews rides the road.</summary>
public enum PreviewMode
{
    /// <summary><see cref="FinalRoadPreview"/>.</summary>
    Final,

    /// <summary><see cref="RoadPreview"/>, at the pace that <see cref="RoadMesh"/> works out.</summary>
    Paced,

    /// <summary>The two rides of <see cref="RoadMapping"/>.</summary>
    Timing,
}

/// <summary>A road with its tones over a grid, and a bike that rides it to its song.</summary>
public sealed class PreviewScene
{
    private const float FLOOR_DEPTH = 40;
    private const float FLOOR_MARGIN = 600;

    private readonly FinalRoad _road;
    private readonly RoadMesh _mesh;
    private readonly SceneObject _rider = new("Rider");
    private readonly SceneObject _cameraRig = new("CameraRig");
    private readonly SceneObject _bike;

    private PreviewScene(FinalRoad road, RoadMeshSetting setting, Template bike)
    {
        _road = road;
        // The mesh gets this list and the point indices made from it, so the two match entry by
        // entry.
        var rings = road.LongPressDataList.Where(press => press.IsRing).ToList();
        _mesh = new SceneObject("Road").Add(road).Owner.Add(new RoadMesh
        {
            Spline = road.Spline,
            Clip = road.Clip,
            Setting = setting,
            LongPressDataList = rings,
            RingPointIndices = rings.ConvertAll(ring => (PointAt(ring.StartNormalized), PointAt(ring.EndNormalized))),
        });
        _mesh.GenerateMesh();
        _rider.Add<SmoothMotion>();
        _bike = bike.Instantiate(_rider.Transform);
        Props.Camera(new Vector3(0, 5, -7), new Vector3(0, 0, 16), fieldOfView: 75)
            .Transform.SetParent(_cameraRig.Transform);
    }

    /// <summary>Stages the road and starts the preview. Of the timing preview it awaits the first ride.</summary>
    public static async Task Show(FinalRoad road, PreviewMode mode)
    {
        await TableTool.Build();
        var setting = await AssetStore.Load<RoadMeshSetting>(RoadEditorConfig.SETTING_PATH);
        var starter = TableTool.Reader.FindMotoById(GameConfig.DEFAULT_UNLOCK_MOTO_ID);
        var bike = await AssetStore.Load<Template>(starter.prefab);
        // The second argument also stores the setting on the road, and does so before the
        // constructor's body runs.
        var scene = new PreviewScene(road, road.Setting = setting, bike);
        scene.LayFloor();
        scene.PlaceTones(await AssetStore.LoadAll<Template>("Tone"));
        switch (mode)
        {
            case PreviewMode.Final:
                scene.RideFinal();
                break;
            case PreviewMode.Paced:
                scene.RidePaced();
                break;
            case PreviewMode.Timing:
                await scene.RideTiming();
                break;
        }
    }

    /// <summary>
    /// Light tones and obstacles carry a sideways offset, while the rest sit on the centre line. A
    /// type not named here is shown as a heavy tone.
    /// </summary>
    private static (int ToneId, float XOffset) Describe(BaseToneElementData tone) => tone switch
    {
        ToneLightElementData light => (ToneIds.TONE_LIGHT, light.XOffset),
        ToneObstacleElementData obstacle => (ToneIds.TONE_OBSTACLE, obstacle.XOffset),
        TonePlatformElementData ramp => (ramp.IsHigh ? ToneIds.TONE_PLATFORM_HEIGHT : ToneIds.TONE_PLATFORM_LOW, 0),
        ToneHighElementData => (ToneIds.TONE_HIGH, 0),
        _ => (ToneIds.TONE_HEAVY, 0),
    };

    /// <summary>The control point nearest to where the road is at a share of the song.</summary>
    private int PointAt(float share)
    {
        var place = _road.Spline.Evaluate(share).Position;
        // Evaluate gives a position and not an index, so each control point is measured and the
        // closest wins.
        return _road.Spline.Points.Index().MinBy(point => Vector3.Distance(point.Item.Position, place)).Index;
    }

    private void LayFloor()
    {
        var places = _road.Spline.Points.Select(point => point.Position).ToList();
        // The tiles start at Z 0 and are centred on X 0, so the width is twice the road's furthest
        // reach to either side plus the margin: a reach of 50 gives 1300.
        new SceneObject("Floor").Add(new BgRoad
        {
            Prefab = Props.Tile,
            TileBox = Props.TileBox,
            Distance = places[^1].Z + FLOOR_MARGIN,
            Width = 2 * (places.Max(place => MathF.Abs(place.X)) + FLOOR_MARGIN),
            YOffset = places.Min(place => place.Y) - FLOOR_DEPTH,
        }).Method();
    }

    private void PlaceTones(IReadOnlyList<Template> models)
    {
        foreach (var tone in _road.MusicJson.Nodes.Select(node => node.Payload).OfType<BaseToneElementData>())
        {
            var (id, xOffset) = Describe(tone);
            // Dividing by 1000 brings ToneTime to the unit of the clip's length: 30000 in a clip
            // of 120 gives a share of 0.25.
            var place = _road.Spline.Evaluate(tone.ToneTime / 1000 / _road.Clip.Length);
            models.First(model => model.Name == TableTool.Reader.FindToneById(id).prefab).Instantiate()
                .Transform.SetPose(place.Position + (place.Right * xOffset), place.Rotation);
        }
    }

    private void RideFinal()
    {
        var preview = _rider.Add<FinalRoadPreview>();
        preview.Prepare(_bike, _cameraRig, _road);
        preview.Preview();
    }

    private void RidePaced()
    {
        // Leaving out the points inside each ring takes the camera straight past it.
        var points = _road.Spline.Points
            .Where((_, i) => !_mesh.RingPointIndices.Any(ring => i > ring.First && i < ring.Last));
        // For a ring from point 10 to point 14, the camera's spline keeps both ends and drops 11,
        // 12 and 13, while the rider still gets the road's full spline.
        _mesh.CameraSpline = new Spline { Points = [.. points] };
        _mesh.MappingCurve();

        // The camera is placed from the rider's true pose, so a smoothed rider would shake in its view.
        _rider.Require<SmoothMotion>().Enabled = false;
        _rider.Add(new RoadPreview { FollowCamera = _cameraRig.Transform })
            .Preview(_mesh.MovingCurve, _road.Spline, _road.Clip, _mesh.CameraSpline);
    }

    private async Task RideTiming()
    {
        // Here the camera rig travels as the rider's child; the other two modes hand it to their
        // preview component instead.
        _cameraRig.Transform.SetParent(_rider.Transform);
        // The end of a range is left out by Take, so 1 is added to keep each ring's last point: 10
        // to 14 yields five points.
        var mapping = _road.Owner.Add(new RoadMapping
        {
            Spline = _road.Spline,
            Clip = _road.Clip,
            Follower = _rider.Add<SplineFollower>(),
            LongPressDataList = _road.LongPressDataList,
            RingSpline =
            [
                .. _mesh.RingPointIndices.Select(ring =>
                    new Spline { Points = [.. _road.Spline.Points.Take(ring.First..(ring.Last + 1))] }),
            ],
        });
        mapping.Preview();
        // Checks once a frame until the first ride is over, because the distance curve is rebuilt
        // from that ride before the second one starts.
        while (mapping.IsPreviewing)
        {
            await Wait.NextFrame();
        }

        Log.Info($"The rings start and end at {string.Join(", ", mapping.LengthNode.Select(at => (int)at))} units.");
        mapping.ReBuildDistanceCurve();
        mapping.Preview2();
    }
}
