namespace Excel2Json.Data;

/// <summary>The ways in which a building is turned when it is placed.</summary>
public enum EnumAngleType
{
    Fixed = 1,
    Random,
    RandomFixed,
    FollowRoad,
    FollowRoadUseXZPlane,
}

/// <summary>Gives an <see cref="EnumAngleType"/> the name by which other rows link to it.</summary>
public sealed class TableDataAngleType : NamedTableRow
{
    public string enumName { get; init; } = "";

    public EnumAngleType _Enum { get; init; }
}
