/*
 * Gives each opaque part a second renderer with the same mesh and the overlay material, and drives
 * the flash through these added renderers. Initialize must come before Shine, since Renderers is
 * empty until then and setting a property would reach nothing.
 */
namespace Toneway.Game.Ride;

/// <summary>The flash for a model whose materials cannot show one: each part is drawn again in one that can.</summary>
public sealed class RimEffect_Old : RimFlash, IInitialize<Material>
{
    private static readonly Color _innerRed = Color.FromBytes(255, 45, 85, 128);
    private static readonly Color _innerBlue = Color.FromBytes(61, 107, 255, 128);

    public void Initialize(Material overlay)
    {
        Renderers = FindSolidParts().ConvertAll<Renderer>(
            part => part.Owner.Add(new MeshRenderer { Mesh = MeshOf(part), Material = overlay }));
        SetPower(POWER_MIN);
    }

    public override void SetPower(float power) => SetOnAll("_AllPower", Vector4.UnitX * power);

    public override void Shine(RimMode rimMode)
    {
        // The base sets the rim colour and starts the fade, so only the inner colour is left to
        // set here.
        base.Shine(rimMode);
        SetOnAll("_InnerColor", (rimMode == RimMode.Red ? _innerRed : _innerBlue).ToVector());
    }

    private static Mesh? MeshOf(Renderer part) => part switch
    {
        MeshRenderer rigid => rigid.Mesh,
        BonedMeshRenderer boned => boned.PosedMesh(),
        _ => null,
    };
}
