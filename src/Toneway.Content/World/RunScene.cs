namespace Toneway.Content.World;

/// <summary>The scene "Game" as it stands before a level is built into it.</summary>
internal static class RunScene
{
    private const float RUN_UP_LENGTH = 36;
    private const float SLIDE_OUT_LENGTH = 52;

    public static void Build()
    {
        new SceneObject("Mood").Add<WorldMood>();
        var begin = Gates.BuildStart();
        var end = Gates.BuildFinish();
        begin.AddNode("StartPoint", Vector3.UnitZ * -RUN_UP_LENGTH);
        new SceneObject("StartIn").Add(new StartIn
        {
            Begin = begin,
            End = end,
            RoleSource = Rider.RiderContent.ADDRESS,
            StartCG = RunUp(),
            EndCg = SlideOut(end),
            FollowCamera = RideCamera.Build(),
        });
    }

    private static DriveStartCG RunUp() =>
        new SceneObject("StartCG").Add(new DriveStartCG
        {
            AccelerationTime = 0.9f,
            SpeedCurve = Curve.Linear((0, 0.04f), (0.3f, 0.2f), (0.7f, 0.7f), (1, 1)),
            RushNormalizedTime = 0.1f,
        });

    private static EndCG SlideOut(SceneObject end) =>
        end.Add(new EndCG
        {
            StartPoint = end.AddNode("SlideStart").Transform,
            EndPoint = end.AddNode("SlideEnd", Vector3.UnitZ * SLIDE_OUT_LENGTH).Transform,
            Duration = 1.3f,

            // Even braking, which over this length and time sets out at about the speed of the ride.
            SlideCurve = Curve.Sampled(t => t * (2 - t)),
            SpeedCurve = Curve.Linear((0, 1), (1, 0)),
            SmokeVFX = FinishShow.AddTo(end).Smoke,
        });
}
