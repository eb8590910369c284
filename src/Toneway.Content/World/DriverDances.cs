namespace Toneway.Content.World;

/// <summary>What the hover car's driver does: a sway, and three dances that each return to it.</summary>
internal static class DriverDances
{
    private const string CAR = "Content/Car";
    private const string DRIVER = CAR + "/Driver";
    private const string TORSO = DRIVER + "/Torso";
    private const float BEAT_SECONDS = 0.3f;
    private const float FADE_SECONDS = 0.15f;

    /// <summary>Where the driver's hips are, in the car.</summary>
    public static Vector3 Standing => new(0, 1.25f, -0.4f);

    public static StateMachine Machine()
    {
        Pose[] sway = [new(Lean: 7, Left: 30, Right: 70), new(-7, 70, 30, Hop: -0.1f)];
        Pose[] wave = [new(20, 130, 190), new(-20, 190, 130)];
        Pose[] point = [new(-12, 35, 150, Turn: 20), new(14, 35, -20, Turn: -25, Hop: -0.2f)];
        Pose[] spin = [new(0, 90, 90), new(0, 165, 165, 180, 0.6f), new(0, 90, 90, 360), new(0, 165, 165, 180, 0.6f)];
        MotionClip[] dances = [Moves("Wave", wave, rounds: 3), Moves("Point", point, rounds: 3), Moves("Spin", spin)];

        var machine = new StateMachine().State("Idle", Moves("Idle", sway, wrap: ClipWrap.Loop));
        for (var id = 1; id <= dances.Length; id++)
        {
            var state = $"Dance{id}";
            machine.State(state, dances[id - 1])
                .From("Idle").To(state, FADE_SECONDS).OnTrigger(VehicleEffectPoolObject.ANIM_KEY_TRIGGER_DANCE)
                .When(VehicleEffectPoolObject.ANIM_KEY_DANCE_ID, id)
                .From(state).To("Idle", FADE_SECONDS).AtExit();
        }

        return machine;
    }

    /// <summary>One pose a beat, round and round, ending on the first. The car rocks with its driver.</summary>
    private static MotionClip Moves(string name, Pose[] poses, int rounds = 1, ClipWrap wrap = ClipWrap.Once)
    {
        Key<Vector3>[] Keys(Func<Pose, Vector3> value) =>
        [
            .. Enumerable.Range(0, poses.Length * rounds + 1).Select(beat =>
                new Key<Vector3>(beat * BEAT_SECONDS, value(poses[beat % poses.Length]), Ease.InOutSine)),
        ];

        return new MotionClip(name, wrap)
            .Rotation(CAR, Keys(pose => Vector3.UnitZ * pose.Lean * 0.25f))
            .Position(DRIVER, Keys(pose => Standing + Vector3.UnitY * pose.Hop))
            .Rotation(DRIVER, Keys(pose => Vector3.UnitY * pose.Turn))
            .Rotation(TORSO, Keys(pose => Vector3.UnitZ * pose.Lean))
            .Rotation(TORSO + "/LeftArm", Keys(pose => Vector3.UnitZ * -pose.Left))
            .Rotation(TORSO + "/RightArm", Keys(pose => Vector3.UnitZ * pose.Right));
    }

    /// <summary>Degrees of lean, of each arm out from the side and of turn, and the height of the hips.</summary>
    private readonly record struct Pose(float Lean, float Left, float Right, float Turn = 0, float Hop = 0);
}
