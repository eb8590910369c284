/*
 * Gathers the rider's parts in two steps. OnBuildBindSuccess finds or adds each component, and
 * Initialize, which must come after it, hands them the bike's row or this role. The abilities made
 * by RoleActions reach the animations back through this role's AnimController.
 */
namespace Toneway.Game.Ride;

/// <summary>The rider: adds its parts to the model and wires them.</summary>
public sealed class Role : Component, IBuildBind, IInitialize<TableDataMoto>
{
    public RoleAnimController AnimController { get; private set; } = null!;

    public RoleActions RoleActions { get; private set; } = null!;

    public RimEffectPro RimEffect { get; private set; } = null!;

    public RoleEventReceiver RoleEventReceiver { get; private set; } = null!;

    public void OnBuildBindSuccess()
    {
        AnimController = Owner.GetOrAdd<RoleAnimController>();
        RoleActions = Owner.GetOrAdd<RoleActions>();
        RimEffect = Owner.GetOrAdd<RimEffectPro>();
        RoleEventReceiver = Owner.GetOrAdd<RoleEventReceiver>();
    }

    public void Initialize(TableDataMoto row)
    {
        AnimController.Initialize(row);
        RoleActions.Initialize(this);
        RimEffect.Initialize();
        RoleEventReceiver.Initialize(this);
    }
}
