namespace Toneway.Game.Ride;

/// <summary>Stops the run while the menus load.</summary>
public sealed class BackMainSystem() : RunSystem(EventID.OnBackMain)
{
    protected override void Handle(object? data) => Run.End();
}
