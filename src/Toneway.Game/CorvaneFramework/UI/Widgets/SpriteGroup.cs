namespace Corvane.UI;

/// <summary>A set of sprites to choose from by index or by name.</summary>
public class SpriteGroup : Component
{
    public Sprite[] Sprites { get; set; } = [];

    public Sprite? GetSprite(int index) => index < Sprites.Length ? Sprites[index] : null;

    public Sprite? GetSprite(string name) => Array.Find(Sprites, sprite => sprite.Name == name);
}
