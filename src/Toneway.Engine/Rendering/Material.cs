namespace Toneway.Engine.Rendering;

/// <summary>How what is drawn meets what is already there. Shaders put out premultiplied colour.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A material declared ahead, and whether it is drawn into a view set into a screen, as a menu's model is.</summary>
public readonly record struct MaterialUse(Material Material, bool InScreenView);

/// <summary>A shader with its drawing state and its properties, set by name.</summary>
public sealed class Material
{
    public const string MAIN_TEXTURE = "_MainTex";
    public const string COLOR = "_Color";

    private static readonly List<(Func<IEnumerable<Material>> Make, bool InScreenView)> _ahead = [];
    private static int _count;

    private Dictionary<string, Vector4> _values = [];
    private Dictionary<string, Texture?> _textures = [];

    public Material(string name, Shader shader)
    {
        (Name, Shader) = (name, shader);
        Created?.Invoke(this);
    }

    public Material(string name, string shader)
        : this(name, Shader.Find(shader))
    {
    }

    /// <summary>Raised for each new material, so that a host can compile what it needs before it shows.</summary>
    public static event Action<Material>? Created;

    /// <summary>
    /// Raised, when asked, for each material declared ahead, so that a host can compile it, a little at a time, long
    /// before the scene that draws it.
    /// </summary>
    public static event Action<MaterialUse>? Readying;

    public string Name { get; }

    public Shader Shader { get; }

    public Blend Blend { get; set; }

    public bool IsTwoSided { get; set; }

    public bool TestsDepth { get; set; } = true;

    /// <summary>Higher orders draw later. Opaque materials always draw before blended ones.</summary>
    public int Order { get; set; }

    public Texture? MainTexture
    {
        get => GetTexture(MAIN_TEXTURE);
        set => Set(MAIN_TEXTURE, value);
    }

    internal int SortId { get; } = _count++;

    /// <summary>
    /// Says ahead how to make materials that a later scene draws, such as a ride's, whose first draw would otherwise
    /// compile their shaders in that scene's first frame.
    /// </summary>
    /// <param name="inScreenView">True for materials drawn into a view set into a screen, which a host may smooth.</param>
    public static void DeclareAhead(Func<IEnumerable<Material>> make, bool inScreenView = false) =>
        _ahead.Add((make, inScreenView));

    /// <summary>
    /// Makes the materials declared ahead and has the host get each ready; a moment when long frames go unseen suits
    /// it.
    /// </summary>
    public static void GetReady()
    {
        // Content registered again declares the same materials again.
        var uses = _ahead.SelectMany(ahead => ahead.Make().Select(material => new MaterialUse(material, ahead.InScreenView)));
        foreach (var use in uses.Distinct())
        {
            Readying?.Invoke(use);
        }

        _ahead.Clear();
    }

    public Material Set(string property, float value) => Set(property, new Vector4(value, 0f, 0f, 0f));

    public Material Set(string property, Color value) => Set(property, value.ToVector());

    public Material Set(string property, Vector4 value)
    {
        _values[property] = value;
        return this;
    }

    public Material Set(string property, Texture? value)
    {
        _textures[property] = value;
        return this;
    }

    /// <summary>A number, colour or vector; a number is in X.</summary>
    public bool TryGet(string property, out Vector4 value) => _values.TryGetValue(property, out value);

    public float GetFloat(string property) => _values.GetValueOrDefault(property).X;

    public Color GetColor(string property) => Color.From(_values.GetValueOrDefault(property, Vector4.One));

    public Texture? GetTexture(string property) => _textures.GetValueOrDefault(property);

    public IEnumerable<Texture> GetTextures() => _textures.Values.OfType<Texture>();

    /// <summary>Takes on another material's properties in place of its own, without allocating.</summary>
    public Material CopyPropertiesFrom(Material source)
    {
        _values.Clear();
        _textures.Clear();
        foreach (var (property, value) in source._values)
        {
            _values[property] = value;
        }

        foreach (var (property, texture) in source._textures)
        {
            _textures[property] = texture;
        }

        return this;
    }

    public Material Copy(string? name = null) => new(name ?? Name, Shader)
    {
        Blend = Blend,
        IsTwoSided = IsTwoSided,
        TestsDepth = TestsDepth,
        Order = Order,
        _values = new(_values),
        _textures = new(_textures),
    };
}
