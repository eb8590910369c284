using System.Runtime.CompilerServices;

namespace Toneway.Testing;

/// <summary>The ways into and through the real game that many tests share.</summary>
public sealed partial class TestHost
{
    public ScriptedRider Rider => field ??= new ScriptedRider();

    /// <summary>Starts the program's first scene.</summary>
    public void Boot() => Await(Await(Stage.LoadScene(SceneNames.FirstIn)).Activate());

    /// <summary>A first start: runs until the tutorial waits for its first touch.</summary>
    public void BootToTutorial()
    {
        Boot();
        WaitForRun();
    }

    /// <summary>A start by a player who has done the tutorial.</summary>
    public void BootToMenus()
    {
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, true);
        Boot();
        WaitFor(PanelType.Main);
        Run(0.6);
    }

    public static bool IsOpen(PanelType panel) =>
        UIManager.Instance.Panels.GetValueOrDefault(panel)?.IsVisible ?? false;

    public void WaitFor(PanelType panel) => WaitUntil(() => IsOpen(panel), $"{panel} is open");

    /// <summary>Runs until a run stands, uncovered, and waits for its first touch.</summary>
    public void WaitForRun() => WaitUntil(() =>
        IsOpen(PanelType.Game) && !IsOpen(PanelType.Loading) && TempData.HasInstance && !TempData.Instance.IsOver
        && CanTap("GamePanel/InputView"));

    /// <summary>Goes from the menus or a result screen into a listed song, locked or not.</summary>
    public void EnterSong(string musicId, int? motoId = null)
    {
        CustomUtlis.EnterLevel(musicId, motoId);
        WaitForRun();
    }

    /// <summary>Touches the screen and runs until the bike is on its way.</summary>
    public void StartRide()
    {
        Rider.Touch();
        RideUntil(() => TempData.Instance.Character.IsFollow, seconds: 10);
    }

    /// <summary>Steers for the tones until something is true.</summary>
    public void RideUntil(
        Func<bool> condition, double seconds = 700, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(() => condition() || SteerOn(), seconds, what);

    /// <summary>Steers for the tones until the run clock reads so many seconds.</summary>
    public void RideTo(double songSeconds) => RideUntil(() => TempData.Instance.Character.FollowTime >= songSeconds);

    /// <summary>Rides to the end and waits until the result screen takes touches.</summary>
    public void RideToResult()
    {
        RideUntil(() => IsOpen(PanelType.WinFaill));
        Rider.Lift();
        Run(3);
    }

    /// <summary>Rides into the next obstacle.</summary>
    public void Crash()
    {
        Rider.SeeksObstacles = true;
        RideUntil(() => !TempData.Instance.Character.IsFollow);
        Rider.SeeksObstacles = false;
        Rider.Lift();
        Step();
    }

    private bool SteerOn()
    {
        Rider.Steer(1 / FramesPerSecond);
        return false;
    }
}
