namespace Ludra;

/// <summary>Answers the back key with the channel's exit dialog, when it has one.</summary>
public sealed class ExitBtnChecker : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && LudraSdk.Instance.HasExit())
        {
            LudraSdk.Instance.Exit();
        }
    }
}
