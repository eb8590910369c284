namespace Corvane.UI;

/// <summary>Flashes a text.</summary>
public sealed class FlashTxt(Text txt, Color colorPrimitive, Color colorChange, float flashTime)
    : FlashGraphic(txt, colorPrimitive, colorChange, flashTime);
