using System.Diagnostics;

namespace Toneway.Benchmarks;

/// <summary>
/// Times each move of the pointer, from when it reached the host to the swap of the first frame whose drawn bike
/// shows it. The bike stands where the drag since the touch has sent it, so a frame shows a move once the bike is
/// where the pointer was after that move.
/// </summary>
internal sealed class SteeringLatency
{
    // Pointer positions come in whole pixels, two screen units apart at 540 × 960.
    private const float SAME_POSITION_UNITS = 0.5f;
    private const double GIVE_UP_SECONDS = 0.5;

    private readonly List<(long Timestamp, float X)> _pending = [];
    private (float Pointer, float Bike)? _start;
    private float _lastBike;

    public List<double> Milliseconds { get; } = new(capacity: 1 << 15);

    /// <summary>The moves that were shown: when each reached the host, where to, and when it was shown.</summary>
    public List<(long Timestamp, float X, long ShownAt)> Shown { get; } = new(capacity: 1 << 15);

    /// <summary>Moves that no frame showed within half a second, though the bike was free to move.</summary>
    public int Unshown { get; private set; }

    private static float UnitsPerScreenUnit =>
        Maths.Lerp(GameConfig.SENSITIVE_RANGE.X, GameConfig.SENSITIVE_RANGE.Y, PlayerPrefData.Sensitive) / Screen.Width;

    /// <summary>Call after each frame with when it was shown.</summary>
    public void Note(long shownAt)
    {
        if (!TempData.HasInstance || TempData.Instance.Moto is not { } moto)
        {
            Forget();
            return;
        }

        foreach (var input in Input.Events)
        {
            switch (input.Kind)
            {
                case InputKind.PointerDown when input.Button == 0:
                    Forget();
                    _start = (input.Position.X, _lastBike);
                    break;
                case InputKind.PointerUp when input.Button == 0:
                    Forget();
                    break;
                case InputKind.PointerMove when _start is not null && input.Timestamp != 0:
                    _pending.Add((input.Timestamp, input.Position.X));
                    break;
            }
        }

        var bike = moto.Transform.LocalPosition.X;
        _lastBike = bike;
        if (!moto.MotoMovingX.IsOn || MathF.Abs(bike) >= GameConfig.MOTO_MOVING_RANGE - 1e-4f)
        {
            // The bike cannot follow the pointer now, so begin again from where both stand.
            Forget();
            _start = Input.IsPointerDown ? (Input.PointerPosition.X, bike) : null;
            return;
        }

        if (_start is not { } start)
        {
            return;
        }

        var shownPointer = start.Pointer + (bike - start.Bike) / UnitsPerScreenUnit;
        var shown = _pending.FindLastIndex(move => MathF.Abs(move.X - shownPointer) <= SAME_POSITION_UNITS);
        for (var i = 0; i <= shown; i++)
        {
            Milliseconds.Add(Stopwatch.GetElapsedTime(_pending[i].Timestamp, shownAt).TotalMilliseconds);
            Shown.Add((_pending[i].Timestamp, _pending[i].X, shownAt));
        }

        _pending.RemoveRange(0, shown + 1);
        var giveUpBefore = shownAt - (long)(GIVE_UP_SECONDS * Stopwatch.Frequency);
        while (_pending.Count > 0 && _pending[0].Timestamp < giveUpBefore)
        {
            _pending.RemoveAt(0);
            Unshown++;
        }
    }

    private void Forget()
    {
        _pending.Clear();
        _start = null;
    }
}
