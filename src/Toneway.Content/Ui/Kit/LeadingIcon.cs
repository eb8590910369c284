namespace Toneway.Content.Ui;

/// <summary>Keeps an icon just before the words of the centred text on its node.</summary>
public sealed class LeadingIcon : Component
{
    public const float GAP = 18;

    private Text _text = null!;
    private string? _placedFor;

    public RectTransform Icon { get; set; } = null!;

    protected override void OnCreated() => _text = Owner.Require<Text>();

    protected override void OnAfterFrame()
    {
        if (_placedFor != _text.Value)
        {
            _placedFor = _text.Value;
            var words = MathF.Min(_text.PreferredWidth, Owner.RectTransform.Size.X);
            Icon.AnchoredPosition = new Vector2(-(words + Icon.Size.X) / 2 - GAP, 0);
        }
    }
}
