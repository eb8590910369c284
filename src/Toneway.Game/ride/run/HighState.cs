namespace Toneway.Game.Ride;

/// <summary>The song's high mode, in which everything that has two looks shows its red one.</summary>
public sealed class HighState : MonoSingleton<HighState>
{
    // A list rather than a multicast callback: tones and buildings come and go all ride long, and combining
    // callbacks would copy the whole set each time.
    private readonly List<Action<bool>> _listeners = [];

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
        foreach (var listener in _listeners.ToArray())
        {
            listener(isOn);
        }
    }

    protected override void OnDestroyed() => _listeners.Clear();
}
