/*
 * Builds the screen that offers to continue a run, layered from the scrim up: title, two crossing
 * bars, a burst, the countdown and the two choices. Bar and Countdown make the composite pieces.
 * Only the title and the choices are named in FadingIn; the bars get a slope here but no position,
 * since the mediator moves them.
 */
namespace Toneway.Content.Ui;

/// <summary>The revival screen: a countdown where two slanted bars cross.</summary>
internal static class RevivalTemplate
{
    // Where the mediator brings the bars to rest, and the slope along which it slides them.
    private const float DISC_Y = 160;
    /// <summary>
    /// In degrees, used with both signs. Over half of a 1700 wide bar it raises or lowers the end
    /// by about 133 units.
    /// </summary>
    private const float BAR_SLOPE = 9;

    /// <summary>
    /// Shared by the plate and the text button over it, which are siblings of equal size; they must
    /// move together, and both are named in FadingIn.
    /// </summary>
    private const float GIVE_UP_Y = -490;

    public static SceneObject Build() => Kit.Panel("RevivalPanel",
        Kit.Scrim("bacoground"),
        Kit.Text("TxtTitle", TextStyle.Title with { Size = 88 }, width: 984).At(0, 580).Glowing(Palette.Violet),
        Bar("line1", Palette.Magenta).Turned(BAR_SLOPE),
        Bar("line2", Palette.Blue).Turned(-BAR_SLOPE),
        Kit.Particles("FxParticle1", Glitter.Shockwave(820, Palette.Cyan)).At(0, DISC_Y),
        Countdown().At(0, DISC_Y),
        Kit.MainButton("BtnVideo", label: "TxtTitle", icon: "video", width: 660, height: 168).At(0, -300),
        Kit.Picture("Plate", "buttons/quiet").Sized(440, 128).At(0, GIVE_UP_Y),
        Kit.Text("BtnGiveUp", TextStyle.Label).Sized(440, 128).At(0, GIVE_UP_Y).AsButton())
        .FadingIn("TxtTitle", "BtnVideo", "Plate", "BtnGiveUp");

    /// <summary>
    /// The bar is 130 high, so rules at 65 and -65 trace its edges, and as children they tilt with
    /// it.
    /// </summary>
    private static SceneObject Bar(string name, Color color) =>
        Kit.Picture(name, "panels/strip").Sized(1700, 130).Tinted(color, 0.5f).Additive().Holding(
            Kit.Rule("Upper", 1700, Color.Lerp(color, Color.White, 0.4f)).At(0, 65),
            Kit.Rule("Lower", 1700, Color.Lerp(color, Color.White, 0.4f)).At(0, -65));

    private static SceneObject Countdown() =>
        Kit.Group("CuntDownBg",
            Kit.Light("Light", Palette.Blue, 900),
            Kit.Picture("Disc", "panels/disc").Sized(450).Tinted(Palette.Night),
            Kit.Light("Core", Palette.Violet, 440),
            Kit.Ring("Ring", "ring", 490, Palette.Cyan),
            Kit.Ring("Ticks", "ring-ticks", 410, Palette.Ice, alpha: 0.5f).Spinning(-12),
            Kit.Ring("Arcs", "ring-arcs", 550, Palette.Magenta).Spinning(-180),
            Kit.Text("TxtNum", TextStyle.Hero with { Size = 200 }, width: 330).Glowing(Palette.Blue))
        .Sized(550);
}
