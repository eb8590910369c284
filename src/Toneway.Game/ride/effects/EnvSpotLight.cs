namespace Toneway.Game.Ride;

/// <summary>Swings a searchlight from side to side, each time along a curve picked at random.</summary>
public sealed class EnvSpotLight : Component
{
    private Curve _curCurve = null!;
    private float _playingTime;
    private float _plus = 1f;

    /// <summary>Each goes from 0 to 1 over the seconds of a swing.</summary>
    public Curve[] Curves { get; set; } = [];

    public float AngleMin { get; set; } = -30f;

    public float AngleMax { get; set; } = 30f;

    protected override void OnEnabled() => BeginSwing(reverse: Dice.Value < 0.5f);

    protected override void OnFrame()
    {
        _playingTime += Time.Delta;
        var isOver = _playingTime > _curCurve.Duration;
        var share = isOver ? 1f : _curCurve.Evaluate(_playingTime);
        var angle = Maths.Lerp(AngleMin, AngleMax, _plus > 0f ? share : 1f - share);
        Transform.LocalEuler = Transform.LocalEuler with { Z = angle };
        if (isOver)
        {
            BeginSwing(reverse: true);
        }
    }

    private void BeginSwing(bool reverse)
    {
        _plus = reverse ? -_plus : _plus;
        _curCurve = Dice.Pick(Curves);
        _playingTime = 0f;
    }
}
