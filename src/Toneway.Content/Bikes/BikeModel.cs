using Toneway.Content.Bikes.Designs;

namespace Toneway.Content.Bikes;

/// <summary>The meshes of one bike. They are built once, on whichever thread first needs them.</summary>
public sealed class BikeModel
{
    private readonly Lazy<(Mesh Body, Mesh Front, Mesh Rear)> _meshes;

    private BikeModel(BikeDesign design)
    {
        Design = design;
        _meshes = new(() => (
            design.BuildBody().Mapped(DarkenedBelow).ToMesh("Bike"),
            design.Front.Build(design.Light).ToMesh("Front wheel"),
            design.Rear.Build(design.Light).ToMesh("Rear wheel")));
    }

    public static IReadOnlyList<BikeModel> All { get; } =
    [
        new(new Staccato()), new(new Overture()), new(new Ragtime()), new(new Riff()),
        new(new Baritone()), new(new Glissando()), new(new Nocturne()), new(new Crescendo()),
    ];

    public BikeDesign Design { get; }

    public string Name => $"Moto_{Design.Id:00}";

    public Mesh Body => _meshes.Value.Body;

    public Mesh FrontWheel => _meshes.Value.Front;

    public Mesh RearWheel => _meshes.Value.Rear;

    /// <summary>Nothing casts shadows here, so the shade that the lower parts lie in is painted on.</summary>
    private static Vertex DarkenedBelow(Vertex vertex)
    {
        const float DARKEST = 0.6f;
        const float FULLY_LIT_HEIGHT = 1.15f;
        var light = Maths.Lerp(DARKEST, 1, Maths.SmoothStep(vertex.Position.Y / FULLY_LIT_HEIGHT));
        return vertex.Surface.X > 0 ? vertex : vertex with { Color = vertex.Color.Brighten(light) };
    }
}
