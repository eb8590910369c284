namespace Toneway.Game.Screens;

/// <summary>Loads that run side by side, and whose results are read in the order they were added.</summary>
public sealed class LoadingTask
{
    public Queue<Task<ResultState>> TaskQueue { get; } = new();

    public void AddTask(Task<ResultState> task) => TaskQueue.Enqueue(task);

    /// <summary>Forgets the loads without stopping them.</summary>
    public void Clear() => TaskQueue.Clear();

    /// <summary>False at the first load that failed, without waiting for the rest.</summary>
    public async Task<bool> WaitingResult()
    {
        while (TaskQueue.TryDequeue(out var task))
        {
            if (await task == ResultState.Fail)
            {
                return false;
            }
        }

        return true;
    }
}
