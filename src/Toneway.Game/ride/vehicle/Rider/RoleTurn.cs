namespace Toneway.Game.Ride;

/// <summary>Leans into a drag.</summary>
public sealed class RoleTurn(Role role) : RoleAbility(role)
{
    private const float ACTIVE_AXIS_FACTOR = 0.01f;

    /// <param name="data">The drag as a fraction of the screen's width.</param>
    public override void Enable(object? data = null) => Turn((float)data!);

    /// <param name="axis">The drag as a fraction of the screen's width.</param>
    public void Turn(float axis)
    {
        if (MathF.Abs(axis) <= ACTIVE_AXIS_FACTOR || Controller.IsInJumpShowing)
        {
            return;
        }

        if (axis < 0f && !Controller.IsInState(AnimatorStateNames.ANIM_TURN_L_01))
        {
            Controller.TurnL();
        }
        else if (axis > 0f && !Controller.IsInState(AnimatorStateNames.ANIM_TURN_R_01))
        {
            Controller.TurnR();
        }
    }
}
