/*
 * Turns calls such as TurnL or Dead into triggers on the Animator, all by way of Request, which
 * first clears the other triggers and the trick flag. OnCreated finds the Animator, and Initialize
 * then fits the machine with the driving clip that the bike's row names and indexes the clips by
 * name. GetClip depends on that index, so it works only after Initialize.
 */
namespace Toneway.Game.Ride;

/// <summary>Drives the rider's state machine. Only the latest request stands: each clears those before it.</summary>
public sealed class RoleAnimController : Component, IInitialize<TableDataMoto>
{
    public const string TRIGGER_DEAD = "Trigger_Dead";
    public const string TRIGGER_FINISH = "Trigger_Finish";
    public const string TRIGGER_DRIVE_START = "Trigger_DriveStart";
    public const string TRIGGER_DRIVE_START_2 = "Trigger_DriveStart2";
    public const string TRIGGER_JUMP = "Trigger_Jump";
    public const string TRIGGER_TURN_L = "Trigger_TurnL";
    public const string TRIGGER_TURN_R = "Trigger_TurnR";
    public const string TRIGGER_HELLO = "Trigger_Hello";
    public const string TRIGGER_SHOW = "Trigger_Show";
    public const string TRIGGER_DRIVING = "TriggerDriving";
    public const string JUMP_ID = "Jump_ID";
    public const string DEFAULT_DRIVE_ANIM_NAME = "Driving";
    public const int DROP_DOWN_JUMP_ID = 6;

    /// <summary>
    /// Request clears just the triggers listed here, so a new one must be added or it could outlive
    /// a later request.
    /// </summary>
    private static readonly string[] _triggers =
    [
        TRIGGER_DEAD, TRIGGER_FINISH, TRIGGER_DRIVE_START, TRIGGER_DRIVE_START_2, TRIGGER_JUMP,
        TRIGGER_TURN_L, TRIGGER_TURN_R, TRIGGER_HELLO, TRIGGER_SHOW, TRIGGER_DRIVING,
    ];

    public Animator Animator { get; private set; } = null!;

    public StateMachine? OriginalAnimatorController { get; private set; }

    public AnimatorEventLoader AnimatorEvent { get; private set; } = null!;

    public Dictionary<string, MotionClip> Clips { get; private set; } = [];

    /// <summary>A trick is at its best, and no turn may cut it short.</summary>
    public bool IsInJumpShowing { get; set; }

    public void Initialize(TableDataMoto row)
    {
        // Keeps the machine seen by the first Initialize, even if it runs again for another row.
        OriginalAnimatorController ??= Animator.Machine;
        AnimatorEvent = AnimatorEventLoader.BuildBind(Animator, rebuildAnimClip: true);
        var driving = Owner.Require<DriveAnimations>().FindClip(row.driveAnimation);
        // Puts a copy of the bike's own riding clip under the Driving entry; FindClip throws if
        // the row names a clip that is not there.
        Animator.Machine![DEFAULT_DRIVE_ANIM_NAME] = driving.Copy();
        // Built after the swap, so that the index is taken from a machine that already holds this
        // bike's driving clip.
        Clips = StaticUtlis.GetAnimatorClipsToDic(Animator);
    }

    /// <summary>
    /// Throws for a name that is not in the index.
    /// </summary>
    public MotionClip GetClip(string name) => Clips[name];

    /// <summary>
    /// False during a transition, even one that leads into the named state.
    /// </summary>
    public bool IsInState(string stateName) => !Animator.IsInTransition && Animator.CurrentState == stateName;

    public void DriveStart() => Request(TRIGGER_DRIVE_START);

    public void DriveStart2() => Request(TRIGGER_DRIVE_START_2);

    public void Driving() => Request(TRIGGER_DRIVING);

    public void Dead() => Request(TRIGGER_DEAD);

    public void TurnL() => Request(TRIGGER_TURN_L);

    public void TurnR() => Request(TRIGGER_TURN_R);

    public void Finish() => Request(TRIGGER_FINISH);

    public void Show() => Request(TRIGGER_SHOW);

    public void Hello() => Request(TRIGGER_HELLO);

    public void DropDown() => Jump(DROP_DOWN_JUMP_ID);

    public void Jump(int jumpId)
    {
        // Request also clears IsInJumpShowing, so the flag can be raised for this trick only after
        // this call.
        Request(TRIGGER_JUMP);
        Animator.SetInteger(JUMP_ID, jumpId);
    }

    protected override void OnCreated() => Animator = Owner.Require<Animator>();

    private void Request(string trigger)
    {
        // A trick that is cut short never reaches the moment that would end its showing.
        IsInJumpShowing = false;
        foreach (var other in _triggers)
        {
            // A trigger still waiting would fire after the new one: TurnL followed at once by Dead
            // must leave only Trigger_Dead set.
            Animator.ResetTrigger(other);
        }

        Animator.SetTrigger(trigger);
    }
}
