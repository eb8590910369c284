namespace Toneway.Engine.Canvases;

/// <summary>The order in which canvases are drawn, by the names of their layers.</summary>
public static class CanvasOrder
{
    /// <summary>In front of every layer of the game's, for what the platform itself shows.</summary>
    public const string PLATFORM_LAYER = "Platform";

    private static string[] _backToFront = [];

    public static void DefineLayers(params string[] backToFront) => _backToFront = backToFront;

    /// <summary>A layer's place from the back. One that was never defined lies behind them all.</summary>
    internal static int RankOf(string layer) =>
        layer == PLATFORM_LAYER ? int.MaxValue : Array.IndexOf(_backToFront, layer);
}
