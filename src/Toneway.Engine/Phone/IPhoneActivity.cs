namespace Toneway.Engine.Phone;

/// <summary>The phone's side of the bridge. It answers later by sending a message to a named object.</summary>
public interface IPhoneActivity
{
    /// <summary>Calls a method by name and gives its result, if it has one.</summary>
    /// <exception cref="MissingMethodException">There is no such method.</exception>
    object? Call(string method, params object[] arguments);
}
