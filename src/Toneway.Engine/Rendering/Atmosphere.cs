namespace Toneway.Engine.Rendering;

/// <summary>The light, haze and sky of the current scene. Loading a scene starts a fresh one.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; internal set; } = new();

    /// <summary>Drawn behind everything, on a triangle that fills the view (its positions are in clip space).</summary>
    public Material? Sky { get; set; }

    /// <summary>The direction in which the key light shines.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.45f));

    public Color LightColor { get; set; } = new(0.8f, 0.8f, 0.9f);

    public Color AmbientAbove { get; set; } = new(0.35f, 0.35f, 0.5f);

    public Color AmbientBelow { get; set; } = new(0.12f, 0.1f, 0.2f);

    public Color FogColor { get; set; } = Color.Black;

    public float FogStart { get; set; } = 1e5f;

    public float FogEnd { get; set; } = 2e5f;

    /// <summary>Values that every shader can read by name, unless its material sets the same name.</summary>
    public Dictionary<string, Vector4> Globals { get; } = [];
}
