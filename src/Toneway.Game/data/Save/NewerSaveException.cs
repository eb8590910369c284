namespace Toneway.Game.Data;

/// <summary>The save was written by a later version of the game, so this one neither reads nor replaces it.</summary>
public sealed class NewerSaveException(string message) : InvalidOperationException(message);
