namespace Toneway.Engine.Canvases;

/// <summary>Puts its children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);
