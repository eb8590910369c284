namespace Toneway.Game.Ride;

/// <summary>Does a trick, picked at random from those that fit the length of the jump.</summary>
public sealed class RoleJump : RoleAbility
{
    private readonly List<TableDataJumpAnimation> _jumpAnimations = TableTool.Tables.jumpAnimation.Data;

    public RoleJump(Role role)
        : base(role)
    {
        foreach (var row in _jumpAnimations)
        {
            var clip = Controller.GetClip(row.animtionName);
            MarkShowing(clip, row.openJumpShowNormalized, isShowing: true);
            MarkShowing(clip, row.closeJumpShowNormalized, isShowing: false);
        }
    }

    /// <param name="data">The <see cref="OnTriggerPlatformMsg"/>.</param>
    public override void Enable(object? data = null)
    {
        var duration = ((OnTriggerPlatformMsg)data!).Duration;
        var fitting = _jumpAnimations.FindAll(row => row.clipMsMin < duration && duration < row.clipMsMax);
        if (fitting.Count > 0)
        {
            Controller.Jump(Dice.Pick(fitting).jumpId);
        }
    }

    private void MarkShowing(MotionClip clip, float normalizedTime, bool isShowing)
    {
        if (normalizedTime >= 0f)
        {
            Controller.AnimatorEvent.AddEvent(clip, normalizedTime, () => Controller.IsInJumpShowing = isShowing);
        }
    }
}
