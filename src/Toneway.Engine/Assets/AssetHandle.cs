using System.Runtime.CompilerServices;

namespace Toneway.Engine.Assets;

/// <summary>A claim on something loaded, to be released when it is no longer needed.</summary>
public abstract class AssetHandle(Action release)
{
    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Releasing twice does nothing.</summary>
    public void Release()
    {
        if (IsValid)
        {
            IsValid = false;
            release();
        }
    }
}

/// <summary>A load under way or done. Awaiting it gives the asset, or throws what made the load fail.</summary>
public sealed class AssetHandle<T>(Task<T> task, Action release) : AssetHandle(release)
    where T : class
{
    public Task<T> Task { get; } = task;

    public bool IsDone => Task.IsCompleted;

    /// <summary>The asset; null while it loads and when the load failed.</summary>
#pragma warning disable RS0030 // Read only once the task has finished, so it never waits.
    public T? Result => Task.IsCompletedSuccessfully ? Task.Result : null;
#pragma warning restore RS0030

    public Exception? Error => Task.Exception?.InnerException;

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    /// <summary>Waits for the load to end; a failed one gives null instead of throwing.</summary>
    public Task<T?> OrNull() => Task.OrNull();
}
