namespace Toneway.Engine.Canvases;

/// <summary>Something that a canvas draws in its rectangle. A subclass says what triangles it is made of.</summary>
public abstract class Graphic : CanvasComponent
{
    private readonly Geometry _geometry = new();
    private Rect _builtFor;
    private bool _isStale = true;
    private Color _fadeFrom = Color.White;
    private Color _fadeTo = Color.White;
    private double _fadeStart;
    private float _fadeSeconds;

    public virtual Color Color { get; set; } = Color.White;

    /// <summary>A second colour, multiplied with the first, by which a control shows its state.</summary>
    [NotCopied]
    public Color Tint
    {
        get
        {
            var elapsed = (float)(Time.RealExact - _fadeStart);
            return elapsed >= _fadeSeconds ? _fadeTo : Color.Lerp(_fadeFrom, _fadeTo, elapsed / _fadeSeconds);
        }
        set => FadeTint(value, 0);
    }

    /// <summary>Replaces the canvas's plain material. Its shader must take what "UI/Default" takes.</summary>
    public Material? Material { get; set; }

    /// <summary>Adds its light to what lies behind, in place of covering it.</summary>
    public bool Additive { get; set; }

    public bool BlocksTouches { get; set; }

    /// <summary>What the triangles are covered with; none for flat colour.</summary>
    protected internal virtual Texture? DrawnTexture => null;

    /// <summary>The colour its vertices get, for a subclass that keeps <see cref="Color"/> in its material.</summary>
    protected internal virtual Color VertexColor => Color;

    /// <summary>Eases the tint to a colour, whatever the time scale.</summary>
    public void FadeTint(Color tint, float seconds)
    {
        _fadeFrom = Tint;
        _fadeTo = tint;
        _fadeStart = Time.RealExact;
        _fadeSeconds = seconds;
    }

    /// <summary>Has the triangles built again before they are next drawn.</summary>
    public void Invalidate() => _isStale = true;

    /// <summary>Whether a point of the screen that is within the rectangle lands on the graphic.</summary>
    public virtual bool IsHitAt(Vector2 screenPoint) => true;

    /// <summary>The triangles as they will be drawn, with the mesh effects of its object applied.</summary>
    public virtual Geometry GetGeometry()
    {
        var rect = RectTransform.Rect;
        if (_isStale || rect != _builtFor)
        {
            _isStale = false;
            _builtFor = rect;
            _geometry.Clear();
            BuildGeometry(_geometry);
            ApplyEffects(_geometry);
        }

        return _geometry;
    }

    /// <summary>Adds the triangles, in the units of <see cref="RectTransform.Rect"/>.</summary>
    protected abstract void BuildGeometry(Geometry geometry);

    /// <summary>Stores a property that the triangles depend on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Invalidate();
        }
    }

    private void ApplyEffects(Geometry geometry)
    {
        foreach (var component in Owner.Components)
        {
            if (component is MeshEffect { Enabled: true } effect)
            {
                effect.Modify(geometry);
            }
        }
    }
}
