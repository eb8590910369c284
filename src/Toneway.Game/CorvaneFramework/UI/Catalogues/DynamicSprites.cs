/*
 * Loads one sprite catalogue into a static property and serves icons from it; await Build before
 * calling GetIcon, which otherwise throws.
 */
namespace Corvane.UI;

/// <summary>The sprites that screens may ask for by name.</summary>
public static class DynamicSprites
{
    public const string ICON_DATA_BASE_PATH = "Assets/GameData/UI/DynamicSprites.asset";

    public static SpriteDatabase? Database { get; private set; }

    public static async Task Build() =>
        Database = await AddressableHelper.LoadAssetAsync<SpriteDatabase>(ICON_DATA_BASE_PATH).OrNull();

    /// <summary>
    /// An unknown key throws KeyNotFoundException.
    /// </summary>
    public static Sprite GetIcon(string key) =>
        (Database ?? throw new InvalidOperationException("SpriteDatabase 未加载！")).GetObject(key);
}
