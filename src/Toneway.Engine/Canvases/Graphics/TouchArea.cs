namespace Toneway.Engine.Canvases;

/// <summary>A rectangle that takes touches and draws nothing.</summary>
public class TouchArea : Graphic
{
    public TouchArea() => BlocksTouches = true;

    /// <summary>A pointer that went down elsewhere and drags nothing presses here as soon as it moves here.</summary>
    public bool CatchesHeldPointer { get; set; }

    protected override void BuildGeometry(Geometry geometry)
    {
    }
}
