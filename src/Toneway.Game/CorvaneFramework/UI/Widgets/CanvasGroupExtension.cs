namespace Corvane.UI;

/// <summary>The usual way to show or hide a part of a view: it stays active, but is neither seen nor touched.</summary>
public static class CanvasGroupExtension
{
    public static void Valid(this CanvasGroup group) => group.SetValid(true);

    public static void Invalid(this CanvasGroup group) => group.SetValid(false);

    public static void SetValid(this CanvasGroup group, bool isValid)
    {
        group.Alpha = isValid ? 1 : 0;
        group.BlocksTouches = isValid;
    }
}
