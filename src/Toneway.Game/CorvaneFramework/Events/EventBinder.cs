namespace Corvane.Event;

/// <summary>The table of the game's global commands.</summary>
public static class EventBinder
{
    public static void BindGlobalCommand()
    {
        EventCenter.BindGlobalCommand<SimpleCommand>(EventID.SimpleCmd);
        EventCenter.BindGlobalCommand<EntryTutorialLevel>(EventID.EntryTutorialLevel);
    }
}
