namespace Toneway.Tools.Trials;

/// <summary>Tries out placing a node by distance along a spline, and waiting for work on another thread.</summary>
public sealed class TestSample : Component
{
    private const int TASK_MS = 5000;

    private Task? _task;

    public required Spline Spline { get; set; }

    public float Length { get; set; }

    public required Transform Node { get; set; }

    public static async Task TestTask()
    {
        Log.Info("TestTask");
        await Task.Delay(TASK_MS);
    }

    public void Evaluate()
    {
        Log.Info($"{Spline.Length}");
        var sample = Spline.EvaluateByDistance(Length);
        Node.SetPose(sample.Position, sample.Rotation);
    }

    protected override void OnFirstFrame()
    {
        Log.Info("完成初始化。。。");
        _task = Task.Run(TestTask);
        var forward = Vector3.UnitZ;
        forward.SetX(5);
        Log.Info($"{forward}");
    }

    // It looks at the task in place of blocking on it, which would freeze the window for five seconds.
    protected override void OnFrame()
    {
        if (_task is null or { IsCompleted: true })
        {
            Log.Info("1111");
        }
    }
}
