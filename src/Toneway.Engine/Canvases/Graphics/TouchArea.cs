namespace Toneway.Engine.Canvases;

/// <summary>A rectangle that takes touches and draws nothing.</summary>
public class TouchArea : Graphic
{
    public TouchArea() => BlocksTouches = true;

    protected override void BuildGeometry(Geometry geometry)
    {
    }
}
