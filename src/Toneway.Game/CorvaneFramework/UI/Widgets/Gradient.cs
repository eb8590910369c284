namespace Corvane.UI;

/// <summary>Shades the graphic on its object from one colour at its lowest vertex to another at its highest.</summary>
public sealed class Gradient : MeshEffect
{
    public Color topColor { get; set => Change(ref field, value); } = Color.White;

    public Color bottomColor { get; set => Change(ref field, value); } = Color.Black;

    public override void Modify(Geometry geometry)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var vertex in geometry.Vertices)
        {
            lowest = MathF.Min(lowest, vertex.Position.Y);
            highest = MathF.Max(highest, vertex.Position.Y);
        }

        foreach (ref var vertex in geometry.Vertices)
        {
            vertex.Color *= Color.Lerp(bottomColor, topColor, Maths.InverseLerp(lowest, highest, vertex.Position.Y));
        }
    }
}
