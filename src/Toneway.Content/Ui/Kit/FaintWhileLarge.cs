namespace Toneway.Content.Ui;

/// <summary>
/// Fades in a picture that is stamped down from many times its size, and would otherwise flash over the whole screen.
/// </summary>
public sealed class FaintWhileLarge : Component
{
    private Graphic _graphic = null!;

    protected override void OnCreated() => _graphic = Owner.Require<Graphic>();

    protected override void OnAfterFrame()
    {
        var scale = MathF.Max(Transform.LocalScale.X, 1);
        _graphic.Color = _graphic.Color.WithAlpha(1 / (scale * MathF.Sqrt(scale)));
    }
}
