namespace Toneway.Content.Effects;

/// <summary>Keeps a part of an effect on the bike as it steers away, and level however it leans.</summary>
internal sealed class WithBike : Component
{
    protected override void OnAfterFrame()
    {
        // An effect is carried by the character only while it plays.
        if (Transform.Parent!.Parent?.Owner.Get<Character>() is { } carrier)
        {
            Transform.SetPose(carrier.Moto.Transform.Position, carrier.Transform.Rotation);
        }
    }
}
