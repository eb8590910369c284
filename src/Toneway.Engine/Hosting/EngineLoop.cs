namespace Toneway.Engine.Hosting;

/// <summary>The frame. A host starts it once, on the thread that is to be the main thread, and then turns it.</summary>
public static class EngineLoop
{
    /// <summary>What the last frame drew.</summary>
    public static DrawList DrawList { get; } = new();

    public static void Start(IHost host, int pixelWidth, int pixelHeight)
    {
        App.Host = host;
        Screen.Open(pixelWidth, pixelHeight);
        Dice.Seed(host.RandomSeed);
        MainThread.Install();
    }

    /// <param name="seconds">How far game time moves on, before the time scale.</param>
    public static void RunFrame(double seconds)
    {
        Stage.ActivatePendingScene();
        Time.BeginFrame(seconds);
        AudioMixer.Main.BeginFrame();
        Input.BeginFrame();
        EventSystem.Dispatch();

        while (Time.TryBeginFixedStep())
        {
            SmoothMotion.BeforeStep();
            Hooks.Run(Hook.FixedStep);
            SmoothMotion.AfterStep();
        }

        Hooks.Run(Hook.Frame);
        MainThread.RunPosted();
        Wait.ResumeDue();
        Tweens.Advance();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.AfterFrame);

        Draw();
        Wait.ResumeEndOfFrame();
        Stage.DestroyDoomed();
    }

    /// <summary>Tells everyone that the program ends, then takes every object down.</summary>
    public static void Stop()
    {
        Log.Guard(App.RaiseQuitting);
        Stage.DestroyEverything();
    }

    private static void Draw()
    {
        SmoothMotion.ShowBetweenSteps();
        Hooks.Run(Hook.BeforeDraw);
        Log.Guard(ParticleEmitter.AdvanceAll);
        DrawList.Clear();
        Log.Guard(DrawList, VideoPlayer.DrawAll);
        Log.Guard(DrawList, Camera.DrawAll);
        Log.Guard(DrawList, CanvasPainter.Draw);
        SmoothMotion.Restore();
    }
}
