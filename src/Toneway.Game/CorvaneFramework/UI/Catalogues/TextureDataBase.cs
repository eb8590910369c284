/*
 * Keeps textures in a dictionary that each refresh replaces whole; the pictures are textures
 * already, so they go in unconverted.
 */
namespace Corvane.UI;

/// <summary>A catalogue of textures.</summary>
public sealed class TextureDataBase : ObjectDataBase<Texture>
{
    public Dictionary<string, Texture> Dictionary { get; set; } = [];

    public override void OnDataBaseUpdate(Dictionary<string, Texture> map) => Dictionary = map;

    protected override Dictionary<string, Texture> GetDictionary() => Dictionary;

    protected override Texture FromPicture(Texture picture) => picture;
}
