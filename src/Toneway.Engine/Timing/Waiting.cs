using System.Runtime.CompilerServices;

namespace Toneway.Engine.Timing;

/// <summary>
/// A wait of <see cref="Wait"/>, to be awaited once. It is complete once its time has come, and stays so, even when
/// its slot serves a later wait.
/// </summary>
public readonly struct Waiting : ICriticalNotifyCompletion
{
    private readonly Slot _slot;
    private readonly int _round;

    internal Waiting(Slot slot) => (_slot, _round) = (slot, slot.Round);

    public bool IsCompleted => _slot.Round != _round;

    public Waiting GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        if (IsCompleted)
        {
            continuation();
            return;
        }

        if (_slot.Continuation is not null)
        {
            throw new InvalidOperationException("A wait is awaited only once.");
        }

        _slot.Continuation = continuation;
    }

    /// <summary>Where a wait's continuation is kept; each round of it is one wait.</summary>
    internal sealed class Slot
    {
        public int Round { get; private set; }

        public Action? Continuation { get; set; }

        /// <summary>Ends the round and hands back its continuation.</summary>
        public Action? Complete()
        {
            var continuation = Continuation;
            Continuation = null;
            Round++;
            return continuation;
        }
    }
}
