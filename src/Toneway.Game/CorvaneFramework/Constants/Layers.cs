namespace Corvane;

/// <summary>The layers by which cameras choose what to draw.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Bloom = 6;
    public const int UImodel = 7;
}
