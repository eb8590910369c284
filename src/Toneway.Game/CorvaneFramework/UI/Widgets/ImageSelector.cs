namespace Corvane.UI;

/// <summary>Shows one of its sprites on an image.</summary>
public sealed class ImageSelector : SpriteGroup
{
    /// <summary>Unless set, the image on its own object.</summary>
    public Image? Image { get => field ?? Owner.Get<Image>(); set; }

    public void SetSprite(int index) => Image?.Sprite = GetSprite(index);

    public void SetSprite(string spriteName) => Image?.Sprite = GetSprite(spriteName);
}
