namespace Toneway.Game.Ride;

/// <summary>The engine's sound: one clip played back and forth at a pitch that follows what the bike does.</summary>
public sealed class MotoEngine : Component, IInitialize
{
    private const float IDLING_PITCH = 0.3f;
    private const float IN_AIR_PITCH = 1f;
    private const float MOVING_PITCH = 1.2f;
    private const float RUSH_PLATFORM_PITCH = 1.5f;
    private const float VOLUME_SCALE = 0.65f;
    private const float RUSH_VOLUME_SCALE = 2f;
    private const float RUSH_PLATFORM_TWEEN_TIME = 0.1f;
    private const float IN_AIR_TWEEN_TIME = 0.5f;
    private const float RECOVERY_MOVING_TWEEN_TIME = 0.5f;
    private const float QUICK_TWEEN_TIME = 0.2f;

    private WaitTimeActionInstance? _waitTimeAction;
    private float _soundVolume;
    private float _boost = 1f;

    private Action InAirAction => field ??= InAir;

    private FloatTween PitchTween => field ??= (FloatTween)new FloatTween(SetPitch).EndingWith(this);

    public AudioSource AudioSource { get; private set; } = null!;

    /// <summary>The fractions of the clip between which it plays.</summary>
    public float RangeLeft { get; set; } = 0.1f;

    /// <inheritdoc cref="RangeLeft"/>
    public float RangeRight { get; set; } = 0.9f;

    /// <summary>The speed of play, whichever way it goes.</summary>
    public float Pitch { get; private set; } = 1f;

    public bool EngineIsOn { get; private set; }

    /// <summary>Does nothing: the engine sets itself up when it is created.</summary>
    public void Initialize()
    {
    }

    /// <summary>Does nothing: the volume follows the bike's state and the sound setting alone.</summary>
    public void ScaleVolume(float scale, float duration)
    {
    }

    public void OpenEngine()
    {
        EngineIsOn = true;
        AudioSource.Pitch = Pitch = IDLING_PITCH;
        AudioSource.Position = RangeLeft;
        AudioSource.Play();
    }

    public void CloseEngine()
    {
        EngineIsOn = false;
        AudioSource.Stop();
    }

    public void SyncPitch(float pitch, float tweenTime)
    {
        PitchTween.Kill();
        if (tweenTime > 0f)
        {
            PitchTween.Restart(Pitch, pitch, tweenTime);
        }
        else
        {
            Pitch = pitch;
        }
    }

    /// <param name="percent">0 idles, 1 is the full speed of the ride.</param>
    public void SyncBPMPercent(float percent, float tweenTime) =>
        SyncPitch(Maths.Lerp(IDLING_PITCH, MOVING_PITCH, percent), tweenTime);

    public void RushPlatform()
    {
        Change(RUSH_PLATFORM_PITCH, RUSH_PLATFORM_TWEEN_TIME, RUSH_VOLUME_SCALE);
        _waitTimeAction = TimerManager.Instance.WaitUpdateTimeToDo(RUSH_PLATFORM_TWEEN_TIME, InAirAction, _waitTimeAction);
    }

    public void InAir() => Change(IN_AIR_PITCH, IN_AIR_TWEEN_TIME);

    public void DropDown() => Change(MOVING_PITCH, RECOVERY_MOVING_TWEEN_TIME);

    public void Dead() => Change(IDLING_PITCH, QUICK_TWEEN_TIME);

    public void Idling() => Change(IDLING_PITCH, 0f);

    public void RecoveryMoving() => Change(MOVING_PITCH, QUICK_TWEEN_TIME);

    public void WhenSoundVolumeChanged(float volume)
    {
        _soundVolume = volume;
        SyncVolume();
    }

    protected override void OnCreated()
    {
        AudioSource = Owner.Require<AudioSource>();

        // Made before the ride, so that not even its first jump allocates.
        _waitTimeAction ??= WaitTimeActionInstance.Done(WaitType.Update);
        PitchTween.Kill();
        _ = InAirAction;
        AudioSource.Loop = true;
        WhenSoundVolumeChanged(PlayerPrefData.SoundVolume);
        PlayerPrefData.OnSoundVolumeChangedEvent += WhenSoundVolumeChanged;
    }

    protected override void OnFrame()
    {
        if (!EngineIsOn || AudioSource.Clip is not { } clip)
        {
            return;
        }

        var fraction = AudioSource.Position / clip.Length;
        var isForwards = AudioSource.Pitch > 0f ? fraction <= RangeRight : fraction < RangeLeft;
        AudioSource.Pitch = isForwards ? Pitch : -Pitch;
        SyncVolume();
    }

    protected override void OnDestroyed()
    {
        _waitTimeAction?.ClearAction();
        PlayerPrefData.OnSoundVolumeChangedEvent -= WhenSoundVolumeChanged;
    }

    private void SetPitch(float pitch) => Pitch = pitch;

    /// <summary>A paused game is a silent one.</summary>
    private void SyncVolume() => AudioSource.Volume = Time.Scale > 0f ? _soundVolume * VOLUME_SCALE * _boost : 0f;

    private void Change(float pitch, float tweenTime, float boost = 1f)
    {
        _waitTimeAction?.ClearAction();
        _boost = boost;
        SyncVolume();
        SyncPitch(pitch, tweenTime);
    }
}
