/*
 * Creates the rider's abilities for one role and disposes them when the component is destroyed.
 * The properties are null until Initialize has run.
 */
namespace Toneway.Game.Ride;

/// <summary>What the rider can do.</summary>
public sealed class RoleActions : Component, IInitialize<Role>
{
    private RoleAbility[] _all = [];

    public RoleDriveStart DriveStart { get; private set; } = null!;

    public RoleDriveStart2 DriveStart2 { get; private set; } = null!;

    public RoleTurn RoleTurn { get; private set; } = null!;

    public RoleJump RoleJump { get; private set; } = null!;

    public RoleDead RoleDead { get; private set; } = null!;

    /// <summary>
    /// Each assignment fills its property and yields the same object to the array, so an ability
    /// added here is disposed too.
    /// </summary>
    public void Initialize(Role role) => _all =
    [
        DriveStart = new(role),
        DriveStart2 = new(role),
        RoleTurn = new(role),
        RoleJump = new(role),
        RoleDead = new(role),
    ];

    protected override void OnDestroyed() => Array.ForEach(_all, ability => ability.Dispose());
}
