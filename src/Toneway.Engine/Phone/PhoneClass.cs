namespace Toneway.Engine.Phone;

/// <summary>A handle on a class on the phone's side. The bridge knows the player class only.</summary>
public sealed class PhoneClass(string name)
{
    public IPhoneActivity CurrentActivity =>
        name == PhoneBridge.PLAYER_CLASS_NAME && PhoneBridge.Activity is { } activity
            ? activity
            : throw new PlatformNotSupportedException($"There is no phone with a class {name}.");

    /// <summary>The player class hands its static calls on to the activity.</summary>
    public object? CallStatic(string method, params object[] arguments) => CurrentActivity.Call(method, arguments);
}
