namespace Corvane.UI;

/// <summary>Scales a panel's background to the height of the rectangle two levels above it.</summary>
public sealed class PanelBg : Component
{
    private const float DESIGN_HEIGHT = 1920;

    protected override void OnCreated()
    {
        var scale = ((RectTransform)Transform.Parent!.Parent!).Size.Y / DESIGN_HEIGHT;
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
