namespace Corvane;

/// <summary>
/// A manager whose fields are meant to be filled in by a template. Templates are code and can fill any field, so it
/// needs nothing beyond <see cref="MonoSingleton{T}"/>.
/// </summary>
public abstract class SerializedMonoSingleton<T> : MonoSingleton<T>
    where T : SerializedMonoSingleton<T>, new();
