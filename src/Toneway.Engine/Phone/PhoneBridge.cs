namespace Toneway.Engine.Phone;

/// <summary>The way to the phone that the game runs on, if it runs on one.</summary>
public static class PhoneBridge
{
    /// <summary>The class on the phone's side that holds the current activity.</summary>
    public const string PLAYER_CLASS_NAME = "toneway.engine.Player";

    /// <summary>Set by the host before the first scene; null on a desktop.</summary>
    public static IPhoneActivity? Activity { get; set; }

    public static bool IsPhone => Activity is not null;

    /// <summary>For an activity: calls a method of a named object, once this frame is over.</summary>
    public static void SendMessage(string objectName, string method, string text)
    {
        Deliver().Forget();

        async Task Deliver()
        {
            await Wait.EndOfFrame();
            if (Stage.Find(objectName)?.SendMessage(method, text) != true)
            {
                Log.Warning($"Nobody received the phone's message to {objectName}.{method}.");
            }
        }
    }
}
