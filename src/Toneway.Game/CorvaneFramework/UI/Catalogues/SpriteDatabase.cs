/*
 * Keeps sprites in a dictionary that each refresh replaces whole, wrapping every picture the base
 * class reads in a new Sprite.
 */
namespace Corvane.UI;

/// <summary>A catalogue of sprites.</summary>
public sealed class SpriteDatabase : ObjectDataBase<Sprite>
{
    public Dictionary<string, Sprite> Dictionary { get; set; } = [];

    public override void OnDataBaseUpdate(Dictionary<string, Sprite> map) => Dictionary = map;

    protected override Dictionary<string, Sprite> GetDictionary() => Dictionary;

    protected override Sprite FromPicture(Texture picture) => new(picture);
}
