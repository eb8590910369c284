/*
 * Finds textures, materials and sprites by name. The constructor's arrays are indexed once into
 * three dictionaries, which answer the single lookups; the plural methods run a single lookup per
 * name, and the list properties expose the arrays as given.
 */
namespace Toneway.Game.Ride;

/// <summary>The textures, materials and sprites that the tables name, for tones and buildings in both modes.</summary>
public sealed class EffectDataAsset(Texture[] textures, Material[] materials, Sprite[] sprites)
{
    // Where an authoring tool gathers the contents from. The game is handed them, and reads no folder.
    public static readonly IReadOnlyList<string> TEXTURE_FOLDERS = [];

    public static readonly IReadOnlyList<string> MATERIAL_FOLDERS =
    [
        @"Assets\GameData\3D\Tone\Material\Blue", @"Assets\GameData\3D\Tone\Material\Red",
        @"Assets\GameData\3D\Environment\Material\Blue", @"Assets\GameData\3D\Environment\Material\Red",
        @"Assets\GameData\3D\Environment\R3\Material\Blue", @"Assets\GameData\3D\Environment\R3\Material\Red",
    ];

    public static readonly IReadOnlyList<string> SPRITE_FOLDERS =
        [@"Assets\GameData\3D\Tone\Sprites\Blue", @"Assets\GameData\3D\Tone\Sprites\Red"];

    /// <summary>
    /// ToDictionary throws on a duplicate name, so names must be unique within a kind; a texture
    /// and a material may share one.
    /// </summary>
    private readonly Dictionary<string, Texture> _textures = textures.ToDictionary(texture => texture.Name);
    private readonly Dictionary<string, Material> _materials = materials.ToDictionary(material => material.Name);
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyList<Texture> Textures { get; } = textures;

    public IReadOnlyList<Material> Materials { get; } = materials;

    public IReadOnlyList<Sprite> Sprites { get; } = sprites;

    /// <summary>
    /// An unknown name throws KeyNotFoundException instead of giving null.
    /// </summary>
    public Texture GetTexture(string name) => _textures[name];

    public Material GetMaterial(string name) => _materials[name];

    public Sprite GetSprite(string name) => _sprites[name];

    /// <summary>
    /// The result keeps the order of the names, so position 2 holds the third name's texture. One
    /// unknown name fails the whole call.
    /// </summary>
    public Texture[] GetTextures(params string[] names) => Array.ConvertAll(names, GetTexture);

    public Material[] GetMaterials(params string[] names) => Array.ConvertAll(names, GetMaterial);

    public Sprite[] GetSprites(params string[] names) => Array.ConvertAll(names, GetSprite);
}
