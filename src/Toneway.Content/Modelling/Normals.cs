/*
 * Gives each triangle corner a normal blended from the triangles that meet at its position. Assign
 * lists the corners, groups them by welded position, then averages the facings that lie within the
 * crease angle of the corner's own. The corners come out unshared, three to a triangle in the
 * original order, for Shape to merge again.
 */
namespace Toneway.Content.Modelling;

/// <summary>Works out a shape's normals from its triangles.</summary>
internal static class Normals
{
    /// <summary>Rounds a tube of six sides and keeps the edges of a box.</summary>
    public const float USUAL_CREASE_DEGREES = 62;

    private const float WELD_CELLS_PER_UNIT = 4096;
    /// <summary>
    /// Compared with the squared cross product, whose length is twice the area; thinner triangles
    /// have no dependable facing and are dropped.
    /// </summary>
    private const float SMALLEST_SQUARED_AREA = 1e-16f;

    /// <summary>Three corners for each triangle that has an area, with their normals.</summary>
    public static IEnumerable<Vertex> Assign(Shape shape, float creaseDegrees)
    {
        var corners = Corners(shape).ToList();
        var meeting = corners.ToLookup(corner => Weld(corner.Vertex.Position));
        // Comparing cosines avoids an arccosine per pair. At 62 degrees the limit is about 0.47,
        // so tube sides 60 degrees apart (0.5) blend and box faces at 90 (0) do not.
        var limit = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        foreach (var corner in corners)
        {
            var sum = Vector3.Zero;
            foreach (var other in meeting[Weld(corner.Vertex.Position)])
            {
                if (Vector3.Dot(corner.Facing, other.Facing) >= limit)
                {
                    // Weighting by angle makes the split of a face irrelevant: two 45 degree
                    // corners count as much as one of 90.
                    sum += other.Facing * other.Angle;
                }
            }

            // Opposite facings can cancel out at wide crease angles, and normalizing zero would
            // give NaN.
            yield return corner.Vertex with { Normal = sum == Vector3.Zero ? corner.Facing : Vector3.Normalize(sum) };
        }
    }

    private static IEnumerable<Corner> Corners(Shape shape)
    {
        for (var first = 0; first < shape.Indices.Count; first += 3)
        {
            var a = shape.Vertices[shape.Indices[first]];
            var b = shape.Vertices[shape.Indices[first + 1]];
            var c = shape.Vertices[shape.Indices[first + 2]];
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (area.LengthSquared() > SMALLEST_SQUARED_AREA)
            {
                var facing = Vector3.Normalize(area);
                yield return new Corner(a, facing, AngleAt(a.Position, b.Position, c.Position));
                yield return new Corner(b, facing, AngleAt(b.Position, c.Position, a.Position));
                yield return new Corner(c, facing, AngleAt(c.Position, a.Position, b.Position));
            }
        }
    }

    private static float AngleAt(Vector3 tip, Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a - tip, b - tip).Length(), Vector3.Dot(a - tip, b - tip));

    // Adding zero turns a negative zero into a plain one.
    private static Vector3 Weld(Vector3 position) => Vector3.Round(position * WELD_CELLS_PER_UNIT) + Vector3.Zero;

    private sealed record Corner(Vertex Vertex, Vector3 Facing, float Angle);
}
