namespace Corvane.UI;

/// <summary>Spins its object in the plane of the screen.</summary>
public sealed class RotaLocalZ : Component
{
    /// <summary>In degrees a second, anticlockwise.</summary>
    public float RotaSpeed { get; set; } = 30;

    public bool IsOn { get; set; }

    public void Play() => IsOn = true;

    public void Stop() => IsOn = false;

    protected override void OnFrame()
    {
        if (IsOn)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, RotaSpeed * Time.Delta * Maths.DEGREES_TO_RADIANS);
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }
    }
}
