namespace Toneway.Tools.Helpers;

/// <summary>Shows the frame rate in the top right corner, in every scene from its creation on.</summary>
public sealed class DrawFps : MonoSingleton<DrawFps>
{
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private float passedTime;
    private int frameCount;
#pragma warning restore IDE1006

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
        frameCount++;
        passedTime += Time.UnscaledDelta;
        if (passedTime >= fpsByDeltatime)
        {
            realtimeFPS = frameCount / passedTime;
            (frameCount, passedTime) = (0, 0);
        }
    }
}
