/*
 * Passes three bike events on to the rider: a lean to RoleTurn, a platform to RoleJump and a
 * drop-down to the animation controller. Untyped events enter through the switch, which casts the
 * data and calls the matching typed overload. Initialize must run first, as all three routes read
 * Role.
 */
namespace Toneway.Game.Ride;

/// <summary>Has the rider follow what the bike does.</summary>
public sealed class RoleEventReceiver()
    : EventReceiver(EventID.OnMotoLean, EventID.OnTriggerPlatform, EventID.OnMotoDropDown),
    IHandleEvent<float>,
    IHandleEvent<OnTriggerPlatformMsg>,
    IInitialize<Role>
{
    public Role Role { get; private set; } = null!;

    public void Initialize(Role role)
    {
        Role = role;
        Listen();
    }

    public override void HandleEvent(EventID eventId, object? data)
    {
        switch (eventId)
        {
            case EventID.OnMotoLean:
                // Unboxing needs an exact float; a boxed int or null throws here.
                HandleEvent(eventId, (float)data!);
                break;
            case EventID.OnTriggerPlatform:
                HandleEvent(eventId, (OnTriggerPlatformMsg)data!);
                break;
            case EventID.OnMotoDropDown:
                Role.AnimController.DropDown();
                break;
        }
    }

    /// <param name="data">The steering axis of the bike's move.</param>
    public void HandleEvent(EventID eventId, float data)
    {
        if (eventId == EventID.OnMotoLean)
        {
            Role.RoleActions.RoleTurn.Turn(data);
        }
        else
        {
            // The cast to object selects the switch overload; without it this method would call
            // itself without end. A drop-down sent with 0.3 still reaches DropDown, and the number
            // is ignored.
            HandleEvent(eventId, (object)data);
        }
    }

    public void HandleEvent(EventID eventId, OnTriggerPlatformMsg data)
    {
        if (eventId == EventID.OnTriggerPlatform)
        {
            Role.RoleActions.RoleJump.Jump(data);
        }
        else
        {
            HandleEvent(eventId, (object)data);
        }
    }
}
