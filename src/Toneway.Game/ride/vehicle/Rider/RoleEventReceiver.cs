namespace Toneway.Game.Ride;

/// <summary>Has the rider follow what the bike does.</summary>
public sealed class RoleEventReceiver()
    : EventReceiver(EventID.OnMotoLean, EventID.OnTriggerPlatform, EventID.OnMotoDropDown),
    IHandleEvent<float>,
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
                HandleEvent(eventId, (float)data!);
                break;
            case EventID.OnTriggerPlatform:
                Role.RoleActions.RoleJump.Enable(data);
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
            HandleEvent(eventId, (object)data);
        }
    }
}
