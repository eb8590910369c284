namespace Toneway.Engine.Numerics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The box around this one once it is moved by a matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2f;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
