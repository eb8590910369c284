namespace Corvane;

/// <summary>Holds a callback that can be withdrawn, so that a load which finishes late does nothing.</summary>
public sealed class ActionHandler(Action? action = null) : IDispose
{
    public Action? Action { get; private set; } = action;

    public static ActionHandler Create(Action? action) => new(action);

    public static ActionHandler<T> Create<T>(Action<T>? action) => new(action);

    public void Invoke() => Action?.Invoke();

    public void Bind(Action? action) => Action = action;

    public void Clear() => Action = null;

    public void Dispose() => Clear();
}

/// <inheritdoc cref="ActionHandler"/>
public sealed class ActionHandler<T>(Action<T>? action = null) : IDispose
{
    public Action<T>? Action { get; private set; } = action;

    public void Invoke(T value) => Action?.Invoke(value);

    public void Bind(Action<T>? action) => Action = action;

    public void Clear() => Action = null;

    public void Dispose() => Clear();
}
