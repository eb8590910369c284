namespace Corvane.UI;

/// <summary>Receives touches on an area of a view where nothing is drawn.</summary>
public sealed class UIRayCast : TouchArea;
