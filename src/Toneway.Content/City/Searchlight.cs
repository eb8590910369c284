/*
 * Adds a beam to a building as a child node placed at the lamp, from which the mesh widens
 * upwards. All beams share one mesh, one material and one array of curves, so a change to any of
 * these reaches every searchlight.
 */
namespace Toneway.Content.City;

/// <summary>A beam that swings across the sky.</summary>
internal static class Searchlight
{
    private const float LENGTH = 190;

    private static readonly Mesh _beam = Shapes.Sheet(Across(0.9f, 0), Across(13, LENGTH))
        .Painted(Paint.Neon(Color.Lerp(Palette.Cyan, Palette.Ice, 0.6f)))
        .ToMesh("Beam");

    /// <summary>
    /// Each curve goes from 0 to 1, but the third falls back from 0.7 to 0.5 on its way.
    /// </summary>
    private static readonly Curve[] _swings =
    [
        Curve.Smooth((0, 0), (2.4f, 1)),
        Curve.Smooth((0, 0), (3.6f, 1)),
        Curve.Smooth((0, 0), (1.6f, 0.7f), (2.4f, 0.5f), (4, 1)),
    ];

    public static Material Look { get; } = new("Beam", "World/Beam") { Blend = Blend.Additive, IsTwoSided = true };

    public static void AddTo(SceneObject parent, Vector3 lamp) =>
        parent.AddModel("Searchlight", _beam, Look, lamp).Add(new EnvSpotLight { Curves = _swings });

    private static Vector3[] Across(float halfWidth, float height) =>
        Route.Of((-halfWidth, height, 0), (halfWidth, height, 0));
}
