/*
 * Subscribes to three events and turns each into calls on the bike's parts. The untyped handler
 * casts the data and hands drags and launches to their typed overloads, which pass an id they do
 * not handle back to it. Initialize stores the bike before it starts listening, because the
 * handlers reach every part through it.
 */
namespace Toneway.Game.Ride;

/// <summary>Passes drags, launches and landings on to the bike's parts.</summary>
public sealed class MotoEventReceiver()
    : EventReceiver(EventID.OnTriggerPlatform, EventID.OnMotoDropDown, EventID.OnDragInput),
    IHandleEvent<float>,
    IHandleEvent<OnTriggerPlatformMsg>,
    IInitialize<Moto>
{
    public Moto Moto { get; private set; } = null!;

    public void Initialize(Moto moto)
    {
        Moto = moto;
        Listen();
    }

    public override void HandleEvent(EventID eventId, object? data)
    {
        switch (eventId)
        {
            case EventID.OnDragInput:
                HandleEvent(eventId, (float)data!);
                break;
            case EventID.OnTriggerPlatform:
                HandleEvent(eventId, (OnTriggerPlatformMsg)data!);
                break;
            case EventID.OnMotoDropDown:
                Moto.MotoEngine.DropDown();
                Moto.MotoTrail.Open();
                break;
        }
    }

    /// <param name="data">The drag as a fraction of the screen's width.</param>
    public void HandleEvent(EventID eventId, float data)
    {
        if (eventId == EventID.OnDragInput)
        {
            Moto.MotoMovingX.TryMove(data);
        }
        else
        {
            // The cast to object selects the untyped overload; without it the call would pick this
            // same method and recurse without end.
            HandleEvent(eventId, (object)data);
        }
    }

    public void HandleEvent(EventID eventId, OnTriggerPlatformMsg data)
    {
        if (eventId == EventID.OnTriggerPlatform)
        {
            Moto.MotoJump.Jump(data.Distance, data.IsHigh, data.Speed);
            Moto.MotoEngine.RushPlatform();
            Moto.MotoTrail.CloseWhenJump();
        }
        else
        {
            HandleEvent(eventId, (object)data);
        }
    }
}
