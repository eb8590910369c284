/*
 * Builds three stages that stand alone and share no state: a bent tube retraced as a spline, a
 * tiled background with a gliding camera, and a song list whose first song is played. Trace and
 * Background run straight through, while SongList awaits each load before it uses the result. Each
 * sets up its own camera and logs a figure beside what it shows.
 */
namespace Toneway.Tools.Demos;

/// <summary>Stages for the authoring components that neither the level builder nor a preview uses.</summary>
internal static class RoadDemos
{
    public static void Trace()
    {
        Props.Camera(new Vector3(10, 14, -10), new Vector3(0, 1, 6));
        var route = Enumerable.Range(0, 33)
            .Select(i => new Vector3(2.5f * MathF.Sin(i / 4f), 3 + MathF.Cos(i / 5f), i / 2f));
        var model = Props.Model("Bend", Shapes.Tube([.. route], radius: 0.2f).Painted(Palette.Chrome));
        var export = model.Add<ExportMeshes>();
        Log.Info($"{export.Name} has {export.Mesh!.Vertices.Length} vertices.");

        // Indices 0, 4, up to 32 of the 33 points pass, which gives nine markers, each one unit
        // above the tube's middle line.
        var markers = route.Where((_, i) => i % 4 == 0)
            .Select(place => Props.Marker(place + Vector3.UnitY, Palette.Gold));
        var tracer = model.Add(new MeshCreateSpline { Mesh = export.Mesh, Points = [.. markers] });
        tracer.CreateSplinePoints();
        var spline = tracer.CreateSplineMethod();
        Props.Wire(spline, Palette.Cyan);
        // Adjust runs between the two drawings, so cyan is the spline as traced and magenta the
        // spline as adjusted.
        spline.Owner.Add<RoadGenerate>().Adjust();
        Props.Wire(spline, Palette.Magenta);
    }

    public static void Background()
    {
        var tiles = new SceneObject("Tiles")
            .Add(new BgRoad { Prefab = Props.Tile, TileBox = Props.TileBox, Distance = 3000 });
        tiles.Method();
        var end = new SceneObject("End").Transform;
        end.Position = new Vector3(0, 0, 2000);
        var recorder = Props.Camera(Vector3.Zero, new Vector3(0, -1, 4))
            .Add(new BgRecorder { StartPoint = tiles.Transform, EndPoint = end, Speed = 80 });
        recorder.Owner.Add<SmoothMotion>();
        Log.Info($"The glide takes {recorder.Duration} s.");
    }

    public static async Task SongList()
    {
        var speaker = Props.Camera(Vector3.Zero, Vector3.UnitZ).Add<AudioSource>();
        await RoadEditorCenter.LoadDataAsync(
            null, () => Log.Error($"{RoadEditorCenter.SongsUrl} could not be fetched."));
        // A null or empty list ends the stage here; otherwise first is the opening song and songs
        // the whole list.
        if (RoadEditorCenter.Infos is not [var first, ..] songs)
        {
            return;
        }

        songs.ForEach(song => Log.Info($"{song.musicName}: {RoadEditorCenter.GetJsonName(song.musicId)}"));
        var level = await RoadEditorCenter.LoadJsonAsync(first.musicId, refresh: true);
        speaker.Clip = await RoadEditorCenter.LoadClipAsync(first.musicId, refresh: true);
        speaker.Play();
        Log.Info($"{first.musicName}: {speaker.Clip?.Length ?? 0:0} s, {level?.Bytes.Length ?? 0} bytes of level.");
    }
}
