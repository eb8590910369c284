/*
 * Adds incoming stress to a trauma value, and each frame turns that value into a random local
 * offset and rotation before wearing it down. Callers need only call InduceStress; OnFrame does
 * the rest.
 */
namespace Toneway.Game.Ride;

/// <summary>Jitters its object with noise whose strength, the trauma, wears off by itself.</summary>
public sealed class ShakeableTransform : Component
{
    private const float TEST_STRESS = 0.3f;

    private readonly float _seed = Dice.Value;

    public Vector3 maximumTranslationShake { get; set; } = Vector3.One;

    /// <summary>Degrees.</summary>
    public Vector3 maximumAngularShake { get; set; } = new(15f);

    public float frequency { get; set; } = 25f;

    public float traumaExponent { get; set; } = 1f;

    /// <summary>Trauma lost in a second.</summary>
    public float recoverySpeed { get; set; } = 1f;

    /// <summary>0 to 1.</summary>
    public float trauma { get; private set; }

    public void InduceStress(ShakeCameraData data)
    {
        // The newest limits replace the old ones, even for trauma left over from an earlier shake.
        maximumTranslationShake = data.MaxPositionOffset;
        maximumAngularShake = data.MaxAngleOffset;
        InduceStress(data.Intensity);
    }

    public void InduceStress(float stress) => trauma = Maths.Clamp01(trauma + stress);

    public void TestShake() => InduceStress(TEST_STRESS);

    protected override void OnFrame()
    {
        var shake = MathF.Pow(trauma, traumaExponent);
        // Position and rotation are overwritten, not added to, so with a positive exponent the
        // object rests at its local origin once trauma is 0.
        Transform.LocalPosition = maximumTranslationShake * new Vector3(Jitter(0), Jitter(1), Jitter(2)) * shake;
        Transform.LocalEuler = maximumAngularShake * new Vector3(Jitter(3), Jitter(4), Jitter(5)) * shake;
        InduceStress(-recoverySpeed * Time.Delta);
    }

    /// <summary>
    /// Maps noise from 0..1 to -1..1; the offset to the seed gives each of the six channels its own
    /// course.
    /// </summary>
    private float Jitter(int axis) => 2f * Noise.Perlin(_seed + axis, Time.Now * frequency) - 1f;
}
