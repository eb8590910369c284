namespace Toneway.Game.Ride;

/// <summary>Leaves the run for a fresh one of the same song.</summary>
public sealed class GameRetrySystem() : RunSystem(EventID.GameRetry)
{
    protected override bool OutlivesRun => true;

    protected override void Handle(object? data)
    {
        Run.End();
        CustomUtlis.RetryLevel();
    }
}
