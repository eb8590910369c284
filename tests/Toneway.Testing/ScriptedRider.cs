namespace Toneway.Testing;

/// <summary>Rides as a player does, by dragging the pointer. Call <see cref="Steer"/> before each frame.</summary>
/// <param name="finger">Where its touches go: by default straight to the engine, or to a real pointer.</param>
public sealed class ScriptedRider(Action<InputEvent>? finger = null)
{
    /// <summary>Units of road a second: a brisk but human hand.</summary>
    private const float TOP_SPEED = 20f;
    private const float CLEARANCE = GameConfig.TONE_OBSTACLE_TRIGGER_SIZE + 0.25f;

    private static readonly Vector2 _rest = new(Screen.Width / 2f, 500f);

    private readonly Action<InputEvent> _finger = finger ?? Input.Post;
    private Vector2 _pointer;

    // Where its moves have sent the bike: a real pointer reaches the game later, and a rider who waited to see the
    // bike move would overshoot.
    private float? _sentTo;

    /// <summary>Aims at obstacles instead of avoiding them.</summary>
    public bool SeeksObstacles { get; set; }

    private static float UnitsPerScreenUnit =>
        Maths.Lerp(GameConfig.SENSITIVE_RANGE.X, GameConfig.SENSITIVE_RANGE.Y, PlayerPrefData.Sensitive) / Screen.Width;

    /// <summary>Puts the finger down, which also starts a ride that waits for a touch.</summary>
    public void Touch()
    {
        Lift();
        _sentTo = null;
        _finger(new InputEvent(InputKind.PointerDown, _pointer = _rest));
    }

    public void Lift()
    {
        _sentTo = null;
        if (Input.IsPointerDown)
        {
            _finger(new InputEvent(InputKind.PointerUp, _pointer));
        }
    }

    public void Steer(double frameSeconds)
    {
        if (!TempData.HasInstance || TempData.Instance.Moto is not { MotoMovingX.IsOn: true } moto)
        {
            _sentTo = null;
            return;
        }

        var x = _sentTo ?? moto.Transform.LocalPosition.X;
        var move = Maths.MoveTowards(x, Aim(x), TOP_SPEED * (float)frameSeconds) - x;
        if (MathF.Abs(move) > 0.001f)
        {
            _pointer.X += move / UnitsPerScreenUnit;
            _sentTo = Math.Clamp(x + move, -GameConfig.MOTO_MOVING_RANGE, GameConfig.MOTO_MOVING_RANGE);
            _finger(new InputEvent(InputKind.PointerMove, _pointer));
        }
    }

    /// <summary>The safe place nearest to where the bike is, or wants to be next.</summary>
    private static float Dodge(float x, float obstacle)
    {
        var (left, right) = (obstacle - CLEARANCE, obstacle + CLEARANCE);
        var goesLeft = right > GameConfig.MOTO_MOVING_RANGE || (x < obstacle && left >= -GameConfig.MOTO_MOVING_RANGE);
        return goesLeft ? MathF.Min(x, left) : MathF.Max(x, right);
    }

    private float Aim(float x)
    {
        float? obstacle = null;
        foreach (var tone in ElementGenerator.Instance.ToneTrigger.TriggerQueue)
        {
            if (tone.Node!.Light is { } light)
            {
                return obstacle is { } before ? Dodge(light.XOffset, before) : light.XOffset;
            }

            if (tone.Node.Obstacle is { } next && SeeksObstacles)
            {
                return next.XOffset;
            }

            obstacle ??= tone.Node.Obstacle?.XOffset;
        }

        return obstacle is { } last ? Dodge(x, last) : x;
    }
}
