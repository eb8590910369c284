/*
 * Switches the graphics on and below the check mark on or off with the toggle's value, listening
 * for changes only while enabled.
 */
namespace Corvane.UI;

/// <summary>A toggle whose check mark may be made of several graphics.</summary>
public class MultiImageToggle : Toggle
{
    private List<Graphic>? _onGraphics;
    private List<Graphic>? _offGraphics;

    protected List<Graphic> OffGraphics => _offGraphics ??= GraphicsUnder(Target);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ValueChanged += Refresh;
        // The value may have changed while nothing was listening, so the graphics are brought into
        // line at once.
        Refresh(IsOn);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ValueChanged -= Refresh;
    }

    private static List<Graphic> GraphicsUnder(Graphic? root) =>
        root?.Owner.GetAllInChildren<Graphic>(includeInactive: false) ?? [];

    private void Refresh(bool isOn)
    {
        _onGraphics ??= Check is null ? null : GraphicsUnder(Check);
        _onGraphics?.ForEach(graphic => graphic.Enabled = isOn);
    }
}
