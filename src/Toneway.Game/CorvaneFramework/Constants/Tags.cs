namespace Corvane;

/// <summary>The home of object tags. The game defines none, so this component only marks its object.</summary>
public sealed class Tags : Component;
