namespace Corvane;

/// <summary>Sets one coordinate of a vector in place.</summary>
public static class Vector3Extension
{
    public static void SetX(this ref Vector3 vector, float x) => vector.X = x;

    public static void SetY(this ref Vector3 vector, float y) => vector.Y = y;

    public static void SetZ(this ref Vector3 vector, float z) => vector.Z = z;
}
