/*
 * Builds solids with the modelling helpers and checks that their triangles form a closed surface
 * facing outwards. Each case names an entry of _solids, whose function builds the shape when the
 * test runs. The test adds up signed volumes over the triangles and compares the sum with the
 * volume known from geometry.
 */
using Toneway.Content.Modelling;

namespace Toneway.Tests.Modelling;

public sealed class ShapesTests
{
    /// <summary>
    /// A 3 by 2 rectangle less a 1 by 1 notch has an area of 5, so an extrusion of depth 2 encloses
    /// 10.
    /// </summary>
    private static readonly Profile _notched =
        Profile.Of((0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2));

    private static readonly Profile _square = Profile.Rectangle(2, 2);

    private static readonly Dictionary<string, Func<Shape>> _solids = new()
    {
        ["box"] = () => Shapes.Box(1, 2, 3),
        ["bevelled box"] = () => Shapes.Box(2, 2, 2, bevel: 0.1f),
        ["concave extrusion"] = () => Shapes.Extrusion(_notched, 2),
        ["extrusion drawn backwards"] = () => Shapes.SideExtrusion(_notched.Reversed(), 2),
        ["loft drawn backwards"] = () => Shapes.Loft([_square.AtZ(5), _square.AtZ(4), _square.AtZ(3)], steps: 3),
        ["sphere"] = () => Shapes.Sphere(1, 48),
        ["torus"] = () => Shapes.Torus(2, 0.5f, 48, 32),
        ["upright rod"] = () => Shapes.Rod(Vector3.Zero, Vector3.UnitY * 2, 1, 48),
        ["mirrored pair"] = () => Shapes.Box(1, 1, 1).Turned(10, 20, 30).Moved(3, 0, 0).Mirrored(),
    };

    // A hole, an overlap or a face turned inwards would each change the volume that the triangles enclose.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 7.89f)]
    [InlineData("concave extrusion", 10)]
    [InlineData("extrusion drawn backwards", 10)]
    [InlineData("loft drawn backwards", 8)]
    [InlineData("sphere", 4.19f)]
    [InlineData("torus", 9.87f)]
    [InlineData("upright rod", 6.28f)]
    [InlineData("mirrored pair", 2)]
    public void A_solid_is_closed_and_faces_outwards(string solid, float expectedVolume)
    {
        // Moved off the origin, because the sum below is the same everywhere only for a closed
        // surface.
        var shape = _solids[solid]().Moved(1, 2, 3);
        var volume = 0f;
        foreach (var face in shape.Indices.Select(index => shape.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            // The signed volume of the tetrahedron between the origin and the face; faces seen
            // from behind count as negative, so the parts outside the solid cancel out.
            volume += Vector3.Dot(face[0].Position, facing) / 6;
            // Above 0.9 means that a corner's normal is within about 26 degrees of its face.
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(facing)) > 0.9f));
        }

        // Flat facets fall a little short of a round surface, hence the 1.5 per cent: a sphere of
        // 4.19 may be off by about 0.06.
        Assert.Equal(expectedVolume, volume, expectedVolume * 0.015f);
    }
}
