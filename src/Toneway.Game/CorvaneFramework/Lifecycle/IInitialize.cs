namespace Corvane;

/// <summary>Something its owner sets up, possibly more than once.</summary>
public interface IInitialize
{
    void Initialize();
}

/// <inheritdoc cref="IInitialize"/>
public interface IInitialize<in T>
{
    void Initialize(T t);
}

/// <inheritdoc cref="IInitialize"/>
public interface IInitialize<in T, in U>
{
    void Initialize(T t, U u);
}

/// <inheritdoc cref="IInitialize"/>
public interface IInitialize<in T, in U, in V>
{
    void Initialize(T t, U u, V v);
}
