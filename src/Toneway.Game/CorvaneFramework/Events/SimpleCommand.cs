namespace Corvane.Event;

/// <summary>The base of the game's global commands; by itself it only logs that it ran.</summary>
public class SimpleCommand : ICommand
{
    public virtual void Execute(object? data) => Log.Info("SimpleExecutor");
}
