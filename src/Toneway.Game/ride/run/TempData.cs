namespace Toneway.Game.Ride;

/// <summary>The run in progress. The start-up fills it, and it goes with the run scene.</summary>
public sealed class TempData : MonoSingleton<TempData>
{
    private const int DELAYS_EXPECTED = 16;

    // Room for the start, a crash's sparks and revival, and the finish, so that no delay of a ride grows the list.
    private readonly List<WaitTimeActionInstance> _delays = new(DELAYS_EXPECTED);

    public AudioClip Clip { get; set; } = null!;

    public MusicJson MusicJson { get; set; } = null!;

    public RoadMeshSetting RoadMeshSetting { get; set; } = null!;

    public EffectDataAsset EffectData { get; set; } = null!;

    public MusicRoad MusicRoad { get; set; } = null!;

    public Character Character { get; set; } = null!;

    public Role Role { get; set; } = null!;

    public Moto Moto { get; set; } = null!;

    public FollowCamera FollowCamera { get; set; } = null!;

    public ScoreBlackboard Blackboard { get; set; } = null!;

    /// <summary>The run has been settled or left. Nothing more can happen in it.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Does something after so many scaled seconds, unless the run is over by then.</summary>
    public WaitTimeActionInstance After(float seconds, Action action)
    {
        _delays.Add(TimerManager.Instance.WaitUpdateTimeToDo(seconds, IsOver ? null : action));
        return _delays[^1];
    }

    /// <summary>
    /// As <see cref="After(float, Action)"/>, for a holder that keeps only its latest delay, which is used again where
    /// it can be, so that nothing is allocated.
    /// </summary>
    public WaitTimeActionInstance After(float seconds, Action action, WaitTimeActionInstance latest)
    {
        var delay = TimerManager.Instance.WaitUpdateTimeToDo(seconds, IsOver ? null : action, latest);
        if (!_delays.Contains(delay))
        {
            _delays.Add(delay);
        }

        return delay;
    }

    /// <summary>Halts the bike and the song for good, and drops whatever was still to come.</summary>
    public void End()
    {
        IsOver = true;
        DropDelays();

        // A start-up that failed half-way leaves these unset.
        Character?.StopFollow();
        MusicRoad?.Pause();
        Moto?.CloseControl();
        Moto?.MotoEngine.CloseEngine();
    }

    protected override void OnDestroyed() => DropDelays();

    private void DropDelays()
    {
        _delays.ForEach(delay => delay.ClearAction());
        _delays.Clear();
    }
}
