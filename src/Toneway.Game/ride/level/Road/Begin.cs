namespace Toneway.Game.Ride;

/// <summary>Hides the scenery at the road's start once the rider has left it far behind.</summary>
public sealed class Begin() : EventReceiver(EventID.ZValueChanged)
{
    public float DisappearDistance { get; set; } = 600f;

    public override void HandleEvent(EventID eventId, object? data)
    {
        if (DisappearDistance < (float)data! - Transform.Position.Z)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnCreated() => Listen();
}
