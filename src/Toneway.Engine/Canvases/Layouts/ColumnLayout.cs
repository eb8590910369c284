namespace Toneway.Engine.Canvases;

/// <summary>Puts its children one under another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);
