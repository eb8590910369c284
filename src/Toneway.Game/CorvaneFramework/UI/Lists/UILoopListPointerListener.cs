namespace Corvane.UI;

/// <summary>The relay that a <see cref="UILoopList"/> puts on its scroll view, told from others by its type.</summary>
public sealed class UILoopListPointerListener : PointerHandleEvent;
