namespace Corvane;

/// <summary>Plays a clip on real time, so that it runs while the game is paused.</summary>
public sealed class AnimationSampler : Component
{
    private const float PINGPANG_COEF = -1f;

    private PlayState? _animationState;
    private float _progressTime;
    private float _pingPangCoef = 1f;
    private bool _sampling;
    private Action? _completeHandle;

    public ClipPlayer Anim { get; private set; } = null!;

    /// <summary>The sampler on the player's object, made on the first call.</summary>
    public static AnimationSampler BuildBind(ClipPlayer anim) =>
        anim.Owner.Get<AnimationSampler>() ?? anim.Owner.Add(new AnimationSampler { Anim = anim });

    public void Init(ClipPlayer animation) => Anim = animation;

    /// <summary>A clip that is already under way carries on from where it is.</summary>
    public void PlayAnimUnScale(string clipName, Action? completeHandle = null)
    {
        _animationState = Anim.Play(clipName);
        _progressTime = _animationState.Time;
        _pingPangCoef = 1f;
        _completeHandle = completeHandle;
        _sampling = true;
    }

    public void Stop()
    {
        _sampling = false;
        Anim.Stop();
    }

    public void RefreshPingPangCoef() => _pingPangCoef *= PINGPANG_COEF;

    protected override void OnFrame()
    {
        if (!_sampling || _animationState is not { } state)
        {
            return;
        }

        var length = state.Clip.Length;
        _progressTime = Maths.Clamp(_progressTime + Time.UnscaledDelta * _pingPangCoef, 0f, length);
        state.Time = _progressTime;
        state.Sample();

        var isAtEnd = _progressTime >= length;
        switch (state.Wrap)
        {
            case ClipWrap.Once or ClipWrap.Hold when isAtEnd:
                Stop();
                _completeHandle?.Invoke();
                break;
            case ClipWrap.Loop when isAtEnd:
                _progressTime = 0f;
                break;
            case ClipWrap.PingPong when isAtEnd || _progressTime <= 0f:
                RefreshPingPangCoef();
                break;
        }
    }
}
