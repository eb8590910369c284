namespace Toneway.Game.Ride;

/// <summary>The wind that streams past the bike.</summary>
public sealed class MotoVfx : Component, IInitialize<TableDataMoto>
{
    public ParticleEmitter MotoWind { get; private set; } = null!;

    public void Initialize(TableDataMoto row)
    {
        MotoWind = Owner.Child(row.body).Child("Moto_Wind").GetInChildren<ParticleEmitter>()!;
        StopFx();
    }

    public void PlayFx() => MotoWind.Play();

    public void StopFx() => MotoWind.Stop();

    // The run marks where exhaust fire would flare, burn and die, but no bike has any.
    public void PlayStartFire()
    {
    }

    public void PlayFireFx()
    {
    }

    public void StopFireFx()
    {
    }
}
