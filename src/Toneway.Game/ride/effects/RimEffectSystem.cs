namespace Toneway.Game.Ride;

/// <summary>Flashes the outlines of rider and bike on a hit.</summary>
public sealed class RimEffectSystem() : RunSystem(EventID.PlayRimEffect)
{
    protected override void Handle(object? data)
    {
        var mode = HighState.IsHigh ? RimMode.Red : RimMode.Blue;
        Run.Role.RimEffect.Shine(mode);
        Run.Moto.RimEffect.Shine(mode);
    }
}
