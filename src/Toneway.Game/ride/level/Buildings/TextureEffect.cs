/*
 * Swaps a material's main texture and emission map by the index that CyclingEffect advances; Apply
 * does the swap for any material and arrays.
 */
namespace Toneway.Game.Ride;

/// <summary>A billboard that changes its picture.</summary>
public sealed class TextureEffect : CyclingEffect
{
    public const string EMISSION_MAP = "_EmissionMap";

    public Texture[] Textures { get; set; } = [];

    public Texture[] Emissions { get; set; } = [];

    public Material Material
    {
        get => field ??= Owner.Require<Renderer>().OwnMaterial;
        set;
    }

    /// <summary>
    /// Emissions set the length only when there are no textures. With 3 textures and 2 emissions,
    /// index 2 changes the picture and keeps the emission map of index 1.
    /// </summary>
    protected override int Count => Textures.Length > 0 ? Textures.Length : Emissions.Length;

    public void ChangeState(Texture[] textures, Texture[] emissions)
    {
        Textures = textures;
        Emissions = emissions;
        // Shows the new set at the current index without waiting for a flip.
        SetTexture(Index);
    }

    public void SetTexture(int index) => Apply(Material, Textures, Emissions, index);

    /// <summary>Shows one picture and its emission map; an array that is too short is passed over.</summary>
    internal static void Apply(Material material, Texture[] textures, Texture[] emissions, int index)
    {
        if (index < textures.Length)
        {
            material.MainTexture = textures[index];
        }

        if (index < emissions.Length)
        {
            material.Set(EMISSION_MAP, emissions[index]);
        }
    }

    protected override void Show(int index) => SetTexture(index);
}
