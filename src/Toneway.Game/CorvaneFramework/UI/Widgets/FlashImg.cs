namespace Corvane.UI;

/// <summary>Flashes an image.</summary>
public sealed class FlashImg(Image img, Color colorPrimitive, Color colorChange, float flashTime)
    : FlashGraphic(img, colorPrimitive, colorChange, flashTime);
