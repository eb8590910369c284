namespace Excel2Json.Data;

/// <summary>An effect on some of a building's nodes; <c>normal</c> and <c>special</c> name its rows.</summary>
public sealed class TableItemNodeEffect
{
    public string effectType { get; init; } = "";

    public string[] nodes { get; init; } = [];

    public string normal { get; init; } = "";

    public string special { get; init; } = "";
}

/// <summary>Mesh nodes of a tone, and their materials outside and in high mode.</summary>
public sealed class TableItemMatEffect
{
    public string[] nodes { get; init; } = [];

    public string normal { get; init; } = "";

    public string special { get; init; } = "";
}

/// <summary>Sprite nodes of a tone, and their pictures outside and in high mode.</summary>
public sealed class TableItemSpriteEffect
{
    public string[] nodes { get; init; } = [];

    public string normal { get; init; } = "";

    public string special { get; init; } = "";
}

/// <summary>A colour whose channels run from 0 to 255.</summary>
public sealed class TableItemColor
{
    public float a { get; init; }

    public float b { get; init; }

    public float g { get; init; }

    public float r { get; init; }
}

/// <summary>The sideways places that a kind of tone favours.</summary>
public sealed class TableItemXOffsetStyle
{
    public List<float> xValue { get; init; } = [];
}

/// <summary>A group of equipment parameters.</summary>
public sealed class TableItemMulParam
{
    public string arg4 { get; init; } = "";

    public List<TableItemParam_Type1> param { get; init; } = [];
}

/// <summary>A parameter of a piece of equipment.</summary>
public sealed class TableItemParam_Type1
{
    public string arg1 { get; init; } = "";

    public string arg2 { get; init; } = "";

    public string arg3 { get; init; } = "";
}

/// <summary>The parameters of a kind of equipment.</summary>
public sealed class TableItemParam_Type2
{
    public List<int[]> arg1x { get; init; } = [];
}

/// <summary>The upgrade steps of a piece of equipment, as numbers.</summary>
public sealed class TableItemUpgradeInfo_Type1
{
    public List<int> upValue { get; init; } = [];
}

/// <summary>The upgrade steps of a piece of equipment, as texts.</summary>
public sealed class TableItemUpgradeInfo_Type2
{
    public List<string> upValue { get; init; } = [];
}
