namespace Corvane.UI;

/// <summary>A graphic's colour, which moves into a material of the graphic's own once that has been made.</summary>
internal sealed class MaterialColor
{
    private Material? _material;

    /// <summary>The colour that the graphic had before the material; its vertices keep it.</summary>
    public Color Own { get; private set; } = Color.White;

    public Color Value
    {
        get => _material?.GetColor(Material.COLOR) ?? Own;
        set
        {
            Own = _material is null ? value : Own;
            _material?.Set(Material.COLOR, value);
        }
    }

    /// <summary>Makes the material and gives it to the graphic, the first time only.</summary>
    public void MoveInto(Graphic graphic)
    {
        if (_material is null)
        {
            _material = CanvasMaterials.Create(graphic.Owner.Name, UIShaderLibrary.UIDefaultShader);
            graphic.Material = _material;
        }
    }
}
