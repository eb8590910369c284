namespace Toneway.Engine.Rendering;

/// <summary>Something that cameras see.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>The material as it is, possibly shared with other renderers.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// This renderer's own copy of its material, made on first use, for changes that others must not see.
    /// </summary>
    public Material OwnMaterial
    {
        get
        {
            var material = Material ?? throw new InvalidOperationException($"{Owner.Name} has no material.");
            return material == _ownMaterial ? material : Material = _ownMaterial = material.Copy();
        }
    }

    /// <summary>Multiplies the colour without costing a material, or a draw call, of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Every renderer that is enabled and active.</summary>
    internal static ComponentList<Renderer> Active { get; } = new();

    /// <summary>Hands a camera whatever of this renderer it can see.</summary>
    protected internal abstract void Collect(CameraView view);

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
