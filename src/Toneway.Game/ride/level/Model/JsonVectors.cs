namespace Toneway.Game.Ride;

/// <summary>A pair of numbers as a level file writes it.</summary>
public sealed record JsonVector2(float X, float Y);

/// <summary>A position or direction as a level file writes it.</summary>
public sealed record JsonVector3(float X, float Y, float Z);

/// <summary>A rotation as a level file writes it: a quaternion, taken as stored.</summary>
public sealed record JsonVector4(float X, float Y, float Z, float W);
