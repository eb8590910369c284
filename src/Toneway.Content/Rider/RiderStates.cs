/*
 * Builds the rider's state machine, in which triggers lead from any state into a clip. Build adds
 * the idle and driving states first, then local helpers add a state for each clip, named after it,
 * so clip names must differ. Enter is the base of Interlude and Jump, which add the way back to
 * driving.
 */
using static Toneway.Game.Ride.RoleAnimController;

namespace Toneway.Content.Rider;

/// <summary>The rider's state machine.</summary>
internal static class RiderStates
{
    private const string IDLE = "Idle";
    private const string DRIVING = "Driving";

    public static StateMachine Build()
    {
        // The game swaps this clip for the one of the bike being ridden.
        var position = RiderPose.Driving(DEFAULT_DRIVE_ANIM_NAME, RidingPosition.Racer);
        var machine = new StateMachine()
            .State(IDLE, StandingClips.Idle())
            .State(DRIVING, RidingClips.Riding(), position)
            .FromAny().To(DRIVING).OnTrigger(TRIGGER_DRIVING);

        OnFoot(StandingClips.Hello(), TRIGGER_HELLO);
        OnFoot(StandingClips.Show(), TRIGGER_SHOW);
        // These three have no way out at their end: the rider stays in them until another trigger
        // fires.
        Enter(RidingClips.Waiting(), TRIGGER_DRIVE_START, fade: 0);
        Enter(RidingClips.Cheer(), TRIGGER_FINISH, fade: 0.25f);
        Enter(RidingClips.Crash(), TRIGGER_DEAD, fade: 0.15f);
        Interlude(RidingClips.Launch(), TRIGGER_DRIVE_START_2, fade: 0.2f, fadeBack: 1.2f);
        Interlude(RidingClips.TurnLeft(), TRIGGER_TURN_L, fade: 0.16f, fadeBack: 0.35f);
        Interlude(RidingClips.TurnRight(), TRIGGER_TURN_R, fade: 0.16f, fadeBack: 0.35f);
        Jump(1, TrickClips.Wings());
        Jump(2, TrickClips.Comet());
        Jump(3, TrickClips.SideKick());
        Jump(4, TrickClips.Handstand());
        Jump(5, TrickClips.Somersault());
        Jump(DROP_DOWN_JUMP_ID, RidingClips.Landing(), fade: 0.14f);
        return machine;

        // No riding position is mixed in here, and the clip ends in idle instead of driving.
        void OnFoot(MotionClip clip, string trigger) =>
            machine.State(clip.Name, clip)
                .FromAny().To(clip.Name, fade: 0.3f).OnTrigger(trigger)
                .From(clip.Name).To(IDLE, fade: 0.4f).AtExit();

        // The shared position clip supplies the anchors that the motion leaves alone.
        StateMachine Enter(MotionClip clip, string trigger, float fade) =>
            machine.State(clip.Name, clip, position).FromAny().To(clip.Name, fade).OnTrigger(trigger);

        void Interlude(MotionClip clip, string trigger, float fade, float fadeBack) =>
            Enter(clip, trigger, fade).From(clip.Name).To(DRIVING, fadeBack).AtExit();

        // All jumps share one trigger, so the id picks the clip: 3 plays SideKick. The condition
        // has to come before From, which starts the next transition.
        void Jump(int id, MotionClip clip, float fade = 0.24f) =>
            Enter(clip, TRIGGER_JUMP, fade).When(JUMP_ID, id).From(clip.Name).To(DRIVING, fade: 0.3f).AtExit();
    }
}
