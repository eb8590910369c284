namespace Toneway.Game.Ride;

/// <summary>Something that bends to follow the road.</summary>
public interface IBoneBuilding
{
    /// <summary>For the authoring tools, which have a spline but no song.</summary>
    void AttachRoad(ElementData data, Spline spline);

    void AttachRoad(ElementData data, MusicRoad musicRoad);
}

/// <summary>A building that bends by its bones.</summary>
public abstract class BoneBuilding : Component, IBoneBuilding
{
    public abstract void AttachRoad(ElementData data, Spline spline);

    public abstract void AttachRoad(ElementData data, MusicRoad musicRoad);
}
