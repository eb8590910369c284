namespace Corvane.UI;

/// <summary>A text whose colour lives in a material of its own.</summary>
public sealed class UIColorText : Text
{
    private readonly MaterialColor _color = new();

    public override Color Color { get => _color.Value; set => _color.Value = value; }

    protected override Color VertexColor => _color.Own;

    protected override void OnEnabled() => _color.MoveInto(this);
}
