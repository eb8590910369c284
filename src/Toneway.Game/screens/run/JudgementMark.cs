namespace Toneway.Game.Screens;

/// <summary>A mark that there is only one of, and that its clip brings in and out.</summary>
public abstract class JudgementMark(string clip) : Component
{
    private ClipPlayer _player = null!;
    private CanvasGroup _content = null!;

    public void Show()
    {
        Hide();
        _player.Play(clip);
    }

    public void Hide()
    {
        _content.Alpha = 0;
        _player.Stop();
    }

    protected void Bind(ClipPlayer player, CanvasGroup content) => (_player, _content) = (player, content);
}
