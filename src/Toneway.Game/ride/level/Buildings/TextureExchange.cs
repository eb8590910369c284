namespace Toneway.Game.Ride;

/// <summary>For scenery outside the pools: its first picture is for the normal mode, its second for the high.</summary>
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
