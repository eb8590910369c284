namespace Toneway.Game.Ride;

/// <summary>For scenery outside the pools: shows its first picture in the normal mode and its second in the high.</summary>
public sealed class TextureExchange : Component
{
    public Texture[] Textures { get; set; } = [];

    public Texture[] Emissions { get; set; } = [];

    public Material Material
    {
        get => field ??= Owner.Require<Renderer>().OwnMaterial;
        set;
    }

    public void ChangeState(bool isHigh) => TextureEffect.Apply(Material, Textures, Emissions, isHigh ? 1 : 0);
}
