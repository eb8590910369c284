namespace Toneway.Game.Ride;

/// <summary>The elements of a level that is being laid out, kind by kind.</summary>
public sealed class RoadElements
{
    public List<BuildingElementData> BuildingElements { get; } = [];

    public List<ToneLightElementData> ToneLightElements { get; } = [];

    public List<ToneHeavyElementData> ToneHeavyElements { get; } = [];

    public List<ToneHighElementData> ToneHighElements { get; } = [];

    public List<TonePlatformElementData> TonePlatformElements { get; } = [];

    public List<ToneObstacleElementData> ToneObstacleElements { get; } = [];

    /// <summary>All the elements as one timeline, in ascending z.</summary>
    public List<ElementNode> CreateTimelineNodes()
    {
        ElementData[] elements =
        [
            .. BuildingElements, .. ToneLightElements, .. ToneHeavyElements,
            .. ToneHighElements, .. TonePlatformElements, .. ToneObstacleElements,
        ];

        // Tones are judged in this order, so two that share a z must still follow each other in time.
        return
        [
            .. elements.OrderBy(element => element.Position.Z)
                .ThenBy(element => (element as BaseToneElementData)?.ToneTime)
                .Select(element => new ElementNode(element)),
        ];
    }
}
