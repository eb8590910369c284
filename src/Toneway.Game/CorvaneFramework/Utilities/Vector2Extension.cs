namespace Corvane;

/// <summary>Sets one coordinate of a vector in place.</summary>
public static class Vector2Extension
{
    public static void SetX(this ref Vector2 vector, float x) => vector.X = x;

    public static void SetY(this ref Vector2 vector, float y) => vector.Y = y;
}
