namespace Corvane.UI;

/// <summary>The shader and material that the UI shares.</summary>
public static class UIShaderLibrary
{
    public static Shader UIDefaultShader { get; } = Shader.Find("UI/Default");

    /// <summary>Null until loaded, and when it is missing: images then simply keep their colours.</summary>
    public static Material? GrayMat { get; private set; }

    public static async Task Build() =>
        GrayMat = await AddressableHelper.LoadAssetAsync<Material>(UIConfig.IMAGE_GRAY_MAT).OrNull();
}
