namespace Toneway.Content.World;

/// <summary>The materials that several parts of the world share.</summary>
internal static class WorldMaterials
{
    public static Material Structure { get; } = new("Structure", "World/Structure") { IsTwoSided = true };

    public static Material Sky { get; } = new Material("Sky", "World/Sky")
        .Set("_Panorama", SkyPainter.Panorama())
        .Set("_Streets", SkyPainter.Streets());
}
