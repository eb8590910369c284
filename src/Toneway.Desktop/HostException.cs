namespace Toneway.Desktop;

/// <summary>The machine lacks something the game cannot run without. The message is one line for the player.</summary>
public sealed class HostException(string message) : Exception(message);
