namespace Toneway.Game.Ride;

/// <summary>Shows the finish flag's words in the player's language.</summary>
public sealed class FinishFlag : Component
{
    public Texture? TextureCn { get; set; }

    public Texture? TextureEn { get; set; }

    public Renderer? Renderer { get; set; }

    protected override void OnCreated()
    {
        Renderer ??= Owner.Require<Renderer>();
        Renderer.OwnMaterial.MainTexture = LanguageManager.Instance.IsChinese ? TextureCn : TextureEn;
    }
}
