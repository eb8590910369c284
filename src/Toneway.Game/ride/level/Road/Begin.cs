namespace Toneway.Game.Ride;

/// <summary>Hides the scenery at the road's start once the rider has left it far behind.</summary>
public sealed class Begin() : EventReceiver(EventID.ZValueChanged), IHandleEvent<float>
{
    public float DisappearDistance { get; set; } = 600f;

    public override void HandleEvent(EventID eventId, object? data) => HandleEvent(eventId, (float)data!);

    /// <param name="data">The rider's z.</param>
    public void HandleEvent(EventID eventId, float data)
    {
        if (DisappearDistance < data - Transform.Position.Z)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnCreated() => Listen();
}
