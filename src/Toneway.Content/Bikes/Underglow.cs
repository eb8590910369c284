namespace Toneway.Content.Bikes;

/// <summary>
/// Keeps the pool of light under a bike flat on the road however the bike leans, and dims it in a jump.
/// </summary>
internal sealed class Underglow : Component
{
    private const float ABOVE_ROAD = 0.1f;
    private const float DARK_AT_HEIGHT = 3;

    protected override void OnBeforeDraw()
    {
        var bike = Transform.Parent!;
        var level = Quaternion.Conjugate(bike.LocalRotation);
        var height = bike.LocalPosition.Y;
        Transform.LocalRotation = level * Rotations.Euler(0, bike.LocalEuler.Y, 0);
        Transform.LocalPosition = level.Rotate(new Vector3(0, ABOVE_ROAD - height, 0));
        Owner.Require<Renderer>().Tint = Color.White.WithAlpha(Maths.InverseLerp(DARK_AT_HEIGHT, 0, height));
    }
}
