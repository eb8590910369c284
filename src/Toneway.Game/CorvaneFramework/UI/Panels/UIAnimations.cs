namespace Corvane.UI;

/// <summary>The names of the clips that windows play.</summary>
public static class UIAnimations
{
    public const string UI_WINDOW_SHOW = "UI_Window_Show";
    public const string UI_WINDOW_HIDE = "UI_Window_Hide";
}
