/*
 * Gives each bar's image the ramp colour that the base class works out for its position.
 */
namespace Corvane.UI;

/// <summary>Spectrum bars that are images.</summary>
public sealed class MusicViewImageBar : MusicView<Image>
{
    protected override void OnInitBarColor(Color color, Image bar)
    {
        base.OnInitBarColor(color, bar);
        bar.Color = color;
    }
}
