namespace Toneway.Engine.Canvases;

/// <summary>What the pointer is doing, in screen units with y up.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has moved since the event before.</param>
/// <param name="PressPosition">Where it last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
