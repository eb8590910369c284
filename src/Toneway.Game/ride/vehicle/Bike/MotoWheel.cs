/*
 * Turns both wheels about the X axis each frame at the speed last given to SyncSpeed, which is 0
 * until the first call. Before Initialize the wheels are null and the turns are skipped.
 */
namespace Toneway.Game.Ride;

/// <summary>Spins the wheels.</summary>
public sealed class MotoWheel : Component, IInitialize<TableDataMoto>
{
    /// <summary>Units of road to one turn.</summary>
    private const float SPEED_FACTOR = 2f;

    public Transform? WheelFront { get; private set; }

    public Transform? WheelRear { get; private set; }

    public float Speed { get; private set; }

    public void Initialize(TableDataMoto row)
    {
        WheelFront = Owner.Child(row.frontWheel).Transform;
        WheelRear = Owner.Child(row.rearWheel).Transform;
    }

    public void SyncSpeed(float speed) => Speed = speed;

    protected override void OnFrame()
    {
        // A speed of 10 makes 5 turns a second, or 36 degrees in a frame of 0.02 seconds.
        var degrees = Speed / SPEED_FACTOR * 360f * Time.Delta;
        WheelFront?.Turn(Vector3.UnitX, degrees);
        WheelRear?.Turn(Vector3.UnitX, degrees);
    }
}
