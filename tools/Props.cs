namespace Toneway.Tools;

/// <summary>The plain things that previews and demonstrations are staged with.</summary>
internal static class Props
{
    public const float TILE_SIZE = 100;

    private static readonly Material _lit = new("Prop", "Lit");

    /// <summary>A square of floor with glowing edges.</summary>
    public static Template Tile { get; } = CreateTile();

    public static Bounds TileBox { get; } = new(new Vector3(-TILE_SIZE / 2), new Vector3(TILE_SIZE / 2));

    /// <summary>A camera in the night, at a place and looking at another.</summary>
    public static SceneObject Camera(Vector3 position, Vector3 target, float fieldOfView = 60)
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { Background = Palette.Night, FieldOfView = fieldOfView });
        camera.Transform.SetPose(position, Rotations.LookAlong(target - position));
        var air = Atmosphere.Current;
        (air.FogColor, air.FogStart, air.FogEnd) = (Palette.Night, 200, 950);
        return camera;
    }

    public static SceneObject Model(string name, Shape shape, Vector3 position = default)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer { Mesh = shape.ToMesh(name), Material = _lit });
        model.Transform.Position = position;
        return model;
    }

    public static Transform Marker(Vector3 position, Color color) =>
        Model("Marker", Shapes.Sphere(0.3f, 12).Painted(Paint.Neon(color)), position).Transform;

    /// <summary>A spline through some places, upright all along.</summary>
    public static Spline SplineThrough(params IEnumerable<Vector3> places) =>
        new() { Points = [.. places.Select(place => new SplinePoint(place, Vector3.UnitY))] };

    /// <summary>Shows the spline, as it now is, as a glowing wire.</summary>
    public static void Wire(Spline spline, Color color)
    {
        const int STEPS = 64;
        var route = Enumerable.Range(0, STEPS + 1).Select(step => spline.Evaluate(step / (double)STEPS).Position);
        Model("Wire", Shapes.Tube([.. route], radius: 0.08f).Painted(Paint.Neon(color)));
    }

    private static Template CreateTile()
    {
        var edge = Shapes.Box(TILE_SIZE, 0.5f, 1.2f).Moved(0, 0, TILE_SIZE / 2).Painted(Paint.Neon(Palette.Violet));
        var mesh = (edge + edge.Turned(0, 90, 0)).ToMesh("Tile");
        return new Template("Tile", () =>
        {
            var tile = new SceneObject("Tile");
            tile.Add(new MeshRenderer { Mesh = mesh, Material = _lit });
            return tile;
        });
    }
}
