namespace Toneway.Engine.Timing;

/// <summary>Work that would stall a frame, and tasks that nobody awaits.</summary>
public static class Background
{
    private static int _running;

    /// <summary>True while any work is under way. A host with a manual clock waits for it between frames.</summary>
    public static bool IsBusy => Volatile.Read(ref _running) > 0;

    /// <summary>Runs work on another thread. It must not touch the scene.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var source = new TaskCompletionSource<T>();
        Interlocked.Increment(ref _running);
        Task.Run(work).ContinueWith(
            done =>
            {
                MainThread.Post(() => source.SetFromTask(done));
                Interlocked.Decrement(ref _running);
            },
            TaskScheduler.Default);
        return source.Task;
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Waits for a task to end; a failed one gives null instead of throwing.</summary>
    public static async Task<T?> OrNull<T>(this Task<T> task)
        where T : class
    {
        await Task.WhenAny(task);
        return task.IsCompletedSuccessfully ? await task : null;
    }

    /// <summary>Lets a task run on by itself and logs its failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being called off is not a failure.
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
