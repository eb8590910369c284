namespace Toneway.Game.Ride;

/// <summary>The flash of bike and rider, shown by their own materials.</summary>
public sealed class RimEffectPro : RimFlash, IInitialize
{
    public void Initialize()
    {
        Renderers = FindSolidParts();
        SetPower(POWER_MIN);
    }

    public override void SetPower(float power) => SetOnAll("_RimIntensity", Vector4.UnitX * power);
}
