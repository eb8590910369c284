/*
 * Shows a control state by fading the tint of that state onto each graphic that TintedGraphics
 * yields, a sequence that a subclass can replace.
 */
namespace Corvane.UI;

/// <summary>The button of every view: its tint goes to all the graphics on and below it, captions included.</summary>
public class MultiImageButton : Button
{
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    /// <summary>
    /// Filled at the first tint and reused, so later tints search no children; it holds only the
    /// graphics that were active at that moment.
    /// </summary>
    private List<Graphic>? m_graphics;
#pragma warning restore IDE1006

    protected virtual IEnumerable<Graphic> TintedGraphics =>
        m_graphics ??= Owner.GetAllInChildren<Graphic>(includeInactive: false);

    protected override void ShowState(ControlState state, bool immediately)
    {
        var tint = Colors.For(state);
        if (!Owner.IsActiveInTree)
        {
            return;
        }

        if (Transition != ControlTransition.ColorTint)
        {
            throw new NotSupportedException($"{Owner} can show its state only by a tint.");
        }

        if (Target is null)
        {
            return;
        }

        foreach (var graphic in TintedGraphics)
        {
            graphic.FadeTint(tint, immediately ? 0 : Colors.FadeSeconds);
        }
    }
}
