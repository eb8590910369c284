namespace Toneway.Game.Ride;

/// <summary>The base of abilities that act on the bike.</summary>
public abstract class MotoAbility(Moto moto) : BaseAbility
{
    protected Moto Moto { get; } = moto;
}
