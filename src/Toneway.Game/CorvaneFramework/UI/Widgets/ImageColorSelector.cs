namespace Corvane.UI;

/// <summary>Gives an image one of its colours.</summary>
public sealed class ImageColorSelector : Component
{
    /// <summary>Unless set, the image on its own object.</summary>
    public Image Image { get => field ?? Owner.Require<Image>(); set; }

    public Color[] Colors { get; set; } = [];

    public void SetColor(int index) => Image.Color = Colors[index];
}
