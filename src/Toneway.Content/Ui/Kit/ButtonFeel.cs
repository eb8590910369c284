namespace Toneway.Content.Ui;

/// <summary>
/// Makes the control on its node swell under the pointer and sink when pressed, even while time is stopped.
/// </summary>
public sealed class ButtonFeel : Component
{
    // In canvas units, so that a whole row of a list moves no more than a small icon does.
    private const float SWELL = 12;
    private const float SINK = 14;

    private Control _control = null!;
    private Tween? _tween;

    protected override void OnCreated()
    {
        _control = Owner.Require<Control>();
        _control.StateChanged += _ => Answer();
    }

    private void Answer()
    {
        var growth = _control.State switch
        {
            ControlState.Highlighted => SWELL,
            ControlState.Pressed => -SINK,
            _ => 0,
        };
        var scale = 1 + growth / MathF.Max(Owner.RectTransform.Size.X, Kit.TOUCH_SIZE);
        _tween?.Kill();
        _tween = growth < 0
            ? Transform.TweenScale(scale, 0.06f).Unscaled()
            : Transform.TweenScale(scale, 0.18f).Eased(Ease.OutBack).Unscaled();
    }
}
