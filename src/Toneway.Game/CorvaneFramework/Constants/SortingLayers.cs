namespace Corvane;

/// <summary>The sorting layers of the six canvases, from the back to the front.</summary>
public static class SortingLayers
{
    public const string Defualt = "Defualt";
    public const string UILow = "UILow";
    public const string UIMid = "UIMid";
    public const string UIHeight = "UIHeight";
    public const string UITop = "UITop";
    public const string UINotice = "UINotice";
}
