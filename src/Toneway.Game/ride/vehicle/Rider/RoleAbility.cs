namespace Toneway.Game.Ride;

/// <summary>One thing that the rider does, started by <see cref="BaseAbility.Enable"/>.</summary>
public abstract class RoleAbility(Role role) : BaseAbility
{
    public Role Role { get; } = role;

    protected RoleAnimController Controller => Role.AnimController;
}

/// <summary>Waits at the start line.</summary>
public sealed class RoleDriveStart(Role role) : RoleAbility(role)
{
    public override void Enable(object? data = null) => Controller.DriveStart();
}

/// <summary>Gets down over the handlebars after the first touch.</summary>
public sealed class RoleDriveStart2(Role role) : RoleAbility(role)
{
    public override void Enable(object? data = null) => Controller.DriveStart2();

    public float GetAnimTime() => Controller.GetClip(AnimationNames.ANIM_DRIVE_START_02).Length;
}

/// <summary>Tumbles off the bike.</summary>
public sealed class RoleDead(Role role) : RoleAbility(role)
{
    public override void Enable(object? data = null) => Controller.Dead();
}
