namespace Toneway.Engine.Canvases;

/// <summary>Lifts its object, with all below it, over the rest of its canvas and out of every mask.</summary>
public sealed class Overlay : Component;
