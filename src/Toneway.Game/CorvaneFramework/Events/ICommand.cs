namespace Corvane.Event;

/// <summary>Work bound to an event for the life of the process, run before any of its listeners.</summary>
public interface ICommand
{
    void Execute(object? data);
}
