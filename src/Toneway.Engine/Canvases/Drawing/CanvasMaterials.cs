namespace Toneway.Engine.Canvases;

/// <summary>Makes materials that a <see cref="Graphic"/> can be drawn with.</summary>
public static class CanvasMaterials
{
    public const string DEFAULT_SHADER = "UI/Default";
    public const string GREY_SHADER = "UI/Grey";

    public static Material Create(string name, string shader) => Create(name, Shader.Find(shader));

    public static Material Create(string name, Shader shader) =>
        new(name, shader) { Blend = Blend.Alpha, IsTwoSided = true, TestsDepth = false };
}
