/*
 * Builds one skinned mesh over thirteen bones. The static fields must stay in this order: the
 * outline of the bore, the mesh made from it, then a bone index for each vertex of the mesh. Build
 * makes the three chains and binds them to mesh and weights. Bone n stands n spans along the
 * tunnel, and the weights, the rib test and the rib colours all rest on that count.
 */
using Toneway.Content.World;

namespace Toneway.Content.City;

/// <summary>A ribbed tunnel with open sides, on three chains of five bones that the game lays along the road.</summary>
internal static class TunnelModel
{
    private const float BONE_LENGTH = GameConfig.TUNNEL_BONE_LENGTH;
    private const int SPANS_PER_CHAIN = 4;
    private const int SPANS = SPANS_PER_CHAIN * 3;

    /// <summary>Wide enough for the hover cars to pass through beside the road.</summary>
    private static readonly Profile _bore = Profile.Of((6, -4), (11.5f, 1), (11.5f, 8), (6, 13.5f)).Mirrored();

    private static readonly Mesh _mesh = (Shell() + Strips() + Ribs()).ToMesh("Tunnel");

    private static readonly BoneWeight[] _weights =
        [.. _mesh.Vertices.ToArray().Select(vertex => new BoneWeight(BoneAt(vertex.Position.Z)))];

    public static SceneObject Build()
    {
        var tunnel = new SceneObject("Tunnel");
        // The later chains start at 4 and 8 bone lengths. Without their first joints, the bones
        // stand at spans 0 to 4, 5 to 8 and 9 to 12.
        var chainLength = Vector3.UnitZ * BONE_LENGTH * SPANS_PER_CHAIN;

        // Each chain starts where the last one ends, so its first bone carries nothing.
        Transform[] bones =
        [
            .. Chain(tunnel),
            .. Chain(tunnel.AddNode("R3_Tunnel2", chainLength)).Skip(1),
            .. Chain(tunnel.AddNode("R3_Tunnel3", chainLength * 2)).Skip(1),
        ];
        tunnel.Add(new BonedMeshRenderer { Material = WorldMaterials.Structure }).Bind(_mesh, bones, _weights);
        return tunnel;
    }

    /// <summary>
    /// Each joint hangs from the one before. Nodes are made as the sequence is read, so Skip(1)
    /// still makes joint1, and a second reading would add a second chain.
    /// </summary>
    private static IEnumerable<Transform> Chain(SceneObject parent)
    {
        for (var joint = 1; joint <= SPANS_PER_CHAIN + 1; joint++)
        {
            parent = parent.AddNode($"joint{joint}", joint == 1 ? Vector3.Zero : Vector3.UnitZ * BONE_LENGTH);
            yield return parent.Transform;
        }
    }

    /// <summary>The roof and the floor, lit where a rib stands and dark between.</summary>
    private static Shape Shell() =>
        Lengthwise(Frames.Closed(_bore))
            .Where(middle => MathF.Abs(middle.X) < 11)
            .Painted(point => IsAtRib(point.Z)
                ? new Paint(Color.Lerp(Palette.Dusk, RibColor(point.Z), 0.3f), 0.9f, 0.3f)
                : new Paint(Palette.Night, 0.5f, 0.3f));

    /// <summary>
    /// The side strips run 0.2 inside the walls, along the lower and upper edges of the openings at
    /// heights 1 and 8.
    /// </summary>
    private static Shape Strips() =>
        Shape.Join(
            Lengthwise(Profile.Of((11.3f, 0.9f), (11.3f, 1.3f))).Painted(Paint.Neon(Palette.Violet)),
            Lengthwise(Profile.Of((11.3f, 7.7f), (11.3f, 8.1f))).Painted(Paint.Neon(Palette.Violet)),
            Lengthwise(Profile.Of((2.4f, 13.3f), (2.1f, 13.3f))).Painted(Paint.Neon(Palette.Cyan.Brighten(0.7f))))
        .Mirrored();

    /// <summary>
    /// Twelve spans give six ribs, at spans 0 to 10; the far end at 12 gets none.
    /// </summary>
    private static Shape Ribs() =>
        Shape.Join(Enumerable.Range(0, SPANS / 2).Select(rib => rib * 2 * BONE_LENGTH).Select(z =>
            Frames.Band(_bore, -0.7f, 0.6f).Painted(Paint.Satin(Palette.Dusk)).Moved(0, 0, z) +
            Frames.Band(_bore, 0.6f, 1).Painted(Paint.Neon(RibColor(z).Brighten(1.15f))).Moved(0, 0, z)));

    private static Shape Lengthwise(Profile section) =>
        Shapes.Sheet(Enumerable.Range(0, SPANS + 1).Select(span => section.AtZ(span * BONE_LENGTH)));

    /// <summary>
    /// Rounds to the nearest bone, so vertices slightly off a rib's own z still move with that rib.
    /// </summary>
    private static int BoneAt(float z) => (int)MathF.Round(z / BONE_LENGTH);

    private static bool IsAtRib(float z) => BoneAt(z) % 2 == 0;

    /// <summary>
    /// Ribs at spans 0 and 6 are magenta, those at 2, 4, 8 and 10 blue.
    /// </summary>
    private static Color RibColor(float z) => BoneAt(z) % 6 == 0 ? Palette.Magenta : Palette.Blue;
}
