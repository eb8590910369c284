/*
 * Loads one texture catalogue into a static property and serves textures from it; await Build
 * before calling GetTexture, which otherwise throws.
 */
namespace Corvane.UI;

/// <summary>The textures that screens may ask for by name.</summary>
public static class DynamicTextures
{
    public const string LOAD_PATH = "Assets/GameData/Textures/DynamicTexture.asset";

    public static TextureDataBase? Database { get; private set; }

    public static async Task Build() =>
        Database = await AddressableHelper.LoadAssetAsync<TextureDataBase>(LOAD_PATH).OrNull();

    /// <summary>
    /// An unknown key throws KeyNotFoundException.
    /// </summary>
    public static Texture GetTexture(string key) =>
        (Database ?? throw new InvalidOperationException("TextureDataBase 未加载！")).GetObject(key);
}
