using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>One entry of a level's timeline. Only the payload named by its type is meaningful.</summary>
public sealed class ElementNode
{
    public ElementNode()
    {
    }

    public ElementNode(ElementData element)
        : this(element.Position.Z, element.ElementType, element)
    {
    }

    public ElementNode(float zValue, ElementType elementType, ElementData element)
    {
        ZValue = zValue;
        ElementType = elementType;
        FormatData(element);
    }

    /// <summary>The world z that decides when the element is streamed in.</summary>
    public float ZValue { get; set; }

    public ElementType ElementType { get; set; }

    public BuildingElementData? Building { get; set; }

    public ToneLightElementData? Light { get; set; }

    public ToneHeavyElementData? Heavy { get; set; }

    public ToneHighElementData? High { get; set; }

    public TonePlatformElementData? Platform { get; set; }

    public ToneObstacleElementData? Obstacle { get; set; }

    /// <summary>The payload that the node's type names; none in a broken node.</summary>
    [JsonIgnore]
    public ElementData? Payload => ElementType switch
    {
        ElementType.Building => Building,
        ElementType.ToneLight => Light,
        ElementType.ToneHeavy => Heavy,
        ElementType.ToneHigh => High,
        ElementType.TonePlatform => Platform,
        ElementType.Obstacle => Obstacle,
        _ => null,
    };

    /// <summary>Stores the element as the payload of its own type.</summary>
    public void FormatData(ElementData element)
    {
        switch (element.ElementType)
        {
            case ElementType.Building:
                Building = element as BuildingElementData;
                break;
            case ElementType.ToneLight:
                Light = element as ToneLightElementData;
                break;
            case ElementType.ToneHeavy:
                Heavy = element as ToneHeavyElementData;
                break;
            case ElementType.ToneHigh:
                High = element as ToneHighElementData;
                break;
            case ElementType.TonePlatform:
                Platform = element as TonePlatformElementData;
                break;
            case ElementType.Obstacle:
                Obstacle = element as ToneObstacleElementData;
                break;
            default:
                throw new InvalidOperationException($"未处理类型{(int)element.ElementType} ");
        }
    }
}
