/*
 * Plays the finish when FinishCG arrives with the Character as its data. HandleEvent ends
 * following and steering, starts the effects and schedules GameWin; OnFrame then moves the
 * character from StartPoint to EndPoint while the wheels and engine wind down. The win is timed by
 * WIN_DELAY and not by the end of the slide, so a Duration above 1.5 seconds would let it come
 * first.
 */
namespace Toneway.Game.Ride;

/// <summary>The slide-out past the finish gate, after which the run is won.</summary>
public sealed class EndCG() : EventReceiver(EventID.FinishCG), IInitialize
{
    private const float WIN_DELAY = 1.5f;
    private const int TEXT_WELL_DONE = 1015003;
    private const float TIP_SECONDS = 1f;

    private bool _isPlaying;
    private float _time;

    public Transform StartPoint { get; set; } = null!;

    public Transform EndPoint { get; set; } = null!;

    /// <summary>The share of <see cref="MotoSpeed"/> at which the wheels turn, over the slide.</summary>
    public Curve SpeedCurve { get; set; } = Curve.Linear((0f, 1f), (1f, 0f));

    /// <summary>The share of the way that is covered, over the slide.</summary>
    public Curve SlideCurve { get; set; } = Curve.Linear((0f, 0f), (1f, 1f));

    public float Duration { get; set; } = 1f;

    public float MotoSpeed { get; set; } = 100f;

    public ParticleEmitter? SmokeVFX { get; set; }

    public Character Character { get; private set; } = null!;

    public void Initialize() => Listen();

    public override void HandleEvent(EventID eventId, object? data)
    {
        Character = (Character)data!;
        SmokeVFX?.Play();
        _isPlaying = true;
        _time = 0f;
        Character.Transform.Rotation = StartPoint.Rotation;
        // A character that still followed would have its pose set from the road at each fixed
        // step, which would undo the slide.
        Character.StopFollow();
        Character.Moto.CloseControl();
        Character.Moto.MotoFinish.Finish();
        Character.Moto.MotoVfx.StopFx();
        Sounds.Instance.Play(SoundNames.CloseEngine);
        UIManager.Instance.ClosePanel(PanelType.Game);
        if (GameManager.Instance.IsTutorialLevel)
        {
            UIUtlis.ShowNpcTips(TEXT_WELL_DONE, TIP_SECONDS, []);
            PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, true);
        }

        TempData.Instance.After(WIN_DELAY, () => EventCenter.Instance.Notice(EventID.GameWin));
    }

    protected override void OnCreated() => SmokeVFX?.Stop();

    protected override void OnFrame()
    {
        if (!_isPlaying)
        {
            return;
        }

        _time += Time.Delta;
        // With the default curves, Duration 1 and _time 0.25, t is 0.25: the wheels turn at 75 of
        // 100 and a quarter of the way is covered.
        var t = Maths.Clamp01(_time / Duration);
        var moto = Character.Moto;
        moto.MotoWheel.SyncSpeed(SpeedCurve.Evaluate(t) * MotoSpeed);
        moto.MotoEngine.SyncBPMPercent(1f - t, 0f);
        Character.Transform.Position = Maths.Lerp(StartPoint.Position, EndPoint.Position, SlideCurve.Evaluate(t));
        // The clamp brings t to exactly 1, so the character has been placed at the end of
        // SlideCurve before the engine and trail close and the updates stop.
        if (t >= 1f)
        {
            moto.MotoEngine.CloseEngine();
            moto.MotoTrail.Close(0f);
            _isPlaying = false;
        }
    }
}
