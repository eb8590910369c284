namespace Corvane.UI;

/// <summary>Makes the scaler beside it lean towards matching the height as the screen gets narrower.</summary>
public sealed class MatchBg : Component
{
    public const float DESIGN_RATIO = 0.5625f;
    public const float LONG_PHONE_RATIO = 0.41666666f;

    private static readonly Vector2 _matchRange = new(0, 0.5f);

    /// <summary>0 on a screen of 9:16 or wider, a half at 5:12 or narrower.</summary>
    public static float MatchForScreen()
    {
        var narrowness = Maths.InverseLerp(DESIGN_RATIO, LONG_PHONE_RATIO, (float)Screen.Width / Screen.Height);
        return Maths.Lerp(_matchRange.X, _matchRange.Y, narrowness);
    }

    protected override void OnCreated() => Owner.Require<CanvasScaler>().MatchWidthOrHeight = MatchForScreen();
}
