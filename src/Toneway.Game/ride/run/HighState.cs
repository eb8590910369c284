namespace Toneway.Game.Ride;

/// <summary>The song's high mode, in which everything that has two looks shows its red one.</summary>
public sealed class HighState : MonoSingleton<HighState>
{
    // A list rather than a multicast callback: tones and buildings come and go all ride long, and combining
    // callbacks would copy the whole set each time.
    // Room for every tone and building that a ride has out at once, so that none is allocated during the ride.
    private const int LISTENERS_EXPECTED = 512;

    private readonly List<Action<bool>> _listeners = new(LISTENERS_EXPECTED);

    // The listeners as they were when the change began: one may come or go while it is told.
    private Action<bool>[] _telling = new Action<bool>[LISTENERS_EXPECTED];
    private bool _isTelling;

    /// <summary>Raised on every change. A handler that is added twice is held once.</summary>
    public event Action<bool> HighStateChangedEvent
    {
        add
        {
            _listeners.Remove(value);
            _listeners.Add(value);
        }

        remove => _listeners.Remove(value);
    }

    /// <summary>False outside a run.</summary>
    public static bool IsHigh => HasInstance && Instance.IsOn;

    public bool IsOn { get; private set; }

    /// <summary>Follows the mode of the run, if there is one.</summary>
    public static void Subscribe(Action<bool> handler)
    {
        if (HasInstance)
        {
            Instance.HighStateChangedEvent += handler;
        }
    }

    public static void Unsubscribe(Action<bool> handler)
    {
        if (HasInstance)
        {
            Instance.HighStateChangedEvent -= handler;
        }
    }

    public void ChangedState(bool isOn)
    {
        if (IsOn == isOn)
        {
            return;
        }

        IsOn = isOn;
        if (_isTelling)
        {
            foreach (var listener in _listeners.ToArray())
            {
                listener(isOn);
            }

            return;
        }

        var count = _listeners.Count;
        if (_telling.Length < count)
        {
            _telling = new Action<bool>[_listeners.Capacity];
        }

        _listeners.CopyTo(_telling);
        _isTelling = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                _telling[i](isOn);
            }
        }
        finally
        {
            _isTelling = false;
            Array.Clear(_telling, 0, count);
        }
    }

    protected override void OnDestroyed() => _listeners.Clear();
}
