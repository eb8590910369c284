namespace Corvane;

/// <summary>A component that is set up once, when <see cref="ComponentBuilder"/> has just added it.</summary>
public interface IBuildBind
{
    void OnBuildBindSuccess();
}

/// <inheritdoc cref="IBuildBind"/>
public interface IBuildBind<in T>
{
    void OnBuildBindSuccess(T t);
}

/// <inheritdoc cref="IBuildBind"/>
public interface IBuildBind<in T, in U>
{
    void OnBuildBindSuccess(T t, U u);
}

/// <inheritdoc cref="IBuildBind"/>
public interface IBuildBind<in T, in U, in V>
{
    void OnBuildBindSuccess(T t, U u, V v);
}
