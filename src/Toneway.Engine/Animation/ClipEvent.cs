namespace Toneway.Engine.Animation;

/// <summary>A call that a clip makes whenever it plays through a moment, given in seconds.</summary>
public readonly record struct ClipEvent(float Time, string Function, int Argument = 0);

/// <summary>A component that hears the events of the clips played on its object.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(ClipEvent clipEvent);
}
