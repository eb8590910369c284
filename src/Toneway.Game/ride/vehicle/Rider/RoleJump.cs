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
    public override void Enable(object? data = null) => Jump((OnTriggerPlatformMsg)data!);

    public void Jump(OnTriggerPlatformMsg platform)
    {
        // Counted, then picked by its place among those that fit: a list of them would be made at every jump.
        var duration = platform.Duration;
        var fitting = 0;
        foreach (var row in _jumpAnimations)
        {
            fitting += Fits(row, duration) ? 1 : 0;
        }

        if (fitting == 0)
        {
            return;
        }

        var pick = Dice.Index(fitting);
        foreach (var row in _jumpAnimations)
        {
            if (Fits(row, duration) && pick-- == 0)
            {
                Controller.Jump(row.jumpId);
                return;
            }
        }
    }

    private static bool Fits(TableDataJumpAnimation row, float duration) =>
        row.clipMsMin < duration && duration < row.clipMsMax;

    private void MarkShowing(MotionClip clip, float normalizedTime, bool isShowing)
    {
        if (normalizedTime >= 0f)
        {
            Controller.AnimatorEvent.AddEvent(clip, normalizedTime, () => Controller.IsInJumpShowing = isShowing);
        }
    }
}
