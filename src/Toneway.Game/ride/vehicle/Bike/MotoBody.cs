namespace Toneway.Game.Ride;

/// <summary>Pitches the bike about the wheel that stays on the road. Everything is in the bike's own space.</summary>
public sealed class MotoBody : Component, IInitialize<TableDataMoto>
{
    public static readonly Vector2 ANGLE_RANGE = new(-40f, 40f);

    private float _lastAngle;

    /// <summary>The frame, which also carries the rider.</summary>
    public Transform Body { get; private set; } = null!;

    public Transform WheelF { get; private set; } = null!;

    public Transform WheelR { get; private set; } = null!;

    public Vector3 WheelFOffset { get; private set; }

    public Vector3 WheelROffset { get; private set; }

    public float WheelBase => Vector3.Distance(WheelFOffset, WheelROffset);

    public Vector3 WheelBaseCenter => (WheelFOffset + WheelROffset) / 2f;

    /// <summary>The distance from the rear wheel to the body.</summary>
    public float BodyOffset { get; private set; }

    /// <summary>Turns the line from rear to front wheel towards the body.</summary>
    public Quaternion BodyDirAxis { get; private set; }

    /// <summary>Turns that line into the body's forward direction.</summary>
    public Quaternion ForwardAxis { get; private set; }

    /// <summary>Degrees: below 0 the front wheel is up, above 0 the rear.</summary>
    public float Angle { get; set; }

    public void Initialize(TableDataMoto row)
    {
        Body = Owner.Child(row.body).Transform;
        WheelF = Owner.Child(row.frontWheel).Transform;
        WheelR = Owner.Child(row.rearWheel).Transform;
        Calculate();
    }

    public void SetAngle(float angle)
    {
        Angle = Maths.Clamp(angle, ANGLE_RANGE.X, ANGLE_RANGE.Y);
        SyncAngle();
    }

    protected override void OnFrame()
    {
        if (Angle != _lastAngle)
        {
            SyncAngle();
        }
    }

    private void Calculate()
    {
        WheelFOffset = WheelF.LocalPosition;
        WheelROffset = WheelR.LocalPosition;
        var axle = WheelFOffset - WheelROffset;
        var toBody = Body.LocalPosition - WheelROffset;
        BodyDirAxis = Rotations.FromTo(axle, toBody);
        ForwardAxis = Rotations.FromTo(axle, Body.LocalRotation.Forward());
        BodyOffset = toBody.Length();
        Angle = 0f;
    }

    private void SyncAngle()
    {
        var axle = Rotations.About(Vector3.UnitX, Angle).Rotate(WheelFOffset - WheelROffset);
        var rear = Angle > 0f ? WheelFOffset - axle : WheelROffset;
        WheelR.LocalPosition = rear;
        WheelF.LocalPosition = rear + axle;
        Body.LocalPosition = rear + BodyDirAxis.Rotate(axle).Normalized() * BodyOffset;
        Body.LocalRotation = Rotations.LookAlong(ForwardAxis.Rotate(axle));
        _lastAngle = Angle;
    }
}
