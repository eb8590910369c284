namespace Toneway.Engine.Canvases;

/// <summary>Shows, and lets be touched, only what lies within its rectangle: on its object and below it.</summary>
/// <remarks>The rectangle stays upright on the screen however the object is turned.</remarks>
public sealed class Mask : CanvasComponent
{
    /// <summary>Rounds the corners. Half the shorter side, or more, makes a circle or a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Over how many units the content fades out towards the sides (x) and the top and bottom (y).</summary>
    public Vector2 Softness { get; set; }
}
