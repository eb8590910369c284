namespace Toneway.Tools.Helpers;

/// <summary>Shows the frame rate in the top right corner, in every scene from its creation on.</summary>
public sealed class DrawFps : MonoSingleton<DrawFps>
{
    private float _passedTime;
    private int _frameCount;

    /// <summary>The seconds over which the rate is averaged.</summary>
    public float fpsByDeltatime { get; set; } = 1.5f;

    public float realtimeFPS { get; private set; }

    protected override void Init()
    {
        Owner.KeepAcrossScenes();
        var style = new GuiStyle(30, new Color(1, 1, 0));
        Owner.Add(new GuiLayer(() =>
        {
            Gui.ContentColor = new Color(0, 1, 0);
            Gui.Label(new Rect(Screen.Width - 200, 5, 100, 40), realtimeFPS.ToString("f1"), style);
        }));
    }

    protected override void OnFrame()
    {
        _frameCount++;
        _passedTime += Time.UnscaledDelta;
        if (_passedTime >= fpsByDeltatime)
        {
            realtimeFPS = _frameCount / _passedTime;
            (_frameCount, _passedTime) = (0, 0);
        }
    }
}
