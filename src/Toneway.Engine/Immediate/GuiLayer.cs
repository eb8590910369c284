namespace Toneway.Engine.Immediate;

/// <summary>Draws over everything with <see cref="Gui"/>.</summary>
/// <param name="onGui">Runs once for each of the frame's input events, and then once more to draw.</param>
public sealed class GuiLayer(Action onGui) : Component
{
    private GuiSurface? _surface;

    protected override void OnAfterFrame()
    {
        _surface ??= new GuiSurface(Transform);
        try
        {
            foreach (var inputEvent in Input.Events)
            {
                Gui.BeginPass(inputEvent, surface: null);
                onGui();
            }

            Gui.BeginPass(current: null, _surface);
            onGui();
        }
        finally
        {
            Gui.EndPasses();
            _surface.EndFrame();
        }
    }

    protected override void OnDisabled() => _surface?.EndFrame();
}
