/*
 * Drives a timed flash by writing shader properties to every renderer in Renderers, which a
 * subclass fills. Shine sets the colour and restarts the clock, then OnFrame lowers the power
 * through the subclass's SetPower until the time is up.
 */
namespace Toneway.Game.Ride;

public enum RimMode
{
    Red,
    Blue,
}

/// <summary>A short flash of light along a model's outline.</summary>
public abstract class RimFlash : Component
{
    public static readonly Color COLOR_RED = Color.FromBytes(255, 240, 40, 128);
    public static readonly Color COLOR_BLUE = Color.FromBytes(0, 245, 248, 128);

    protected const float POWER_MIN = 0f;

    private const float POWER_MAX = 2f;
    private const float SHINE_TIME = 0.3f;

    private bool _isShinning;
    private float _shinningTime;

    /// <summary>The renderers whose materials show the flash.</summary>
    public List<Renderer> Renderers { get; protected set; } = [];

    public abstract void SetPower(float power);

    public void SetColor(Color color) => SetOnAll("_RimColor", color.ToVector());

    public virtual void Shine(RimMode rimMode)
    {
        SetColor(rimMode switch
        {
            RimMode.Red => COLOR_RED,
            RimMode.Blue => COLOR_BLUE,
            _ => throw new ArgumentOutOfRangeException(nameof(rimMode)),
        });
        SetPower(1f);
        // Resetting the clock lets a hit during a flash start it over at full length.
        _shinningTime = 0f;
        _isShinning = true;
    }

    /// <summary>Glows and particles have no outline to light.</summary>
    protected List<Renderer> FindSolidParts() =>
        Owner.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Material?.Blend == Blend.Opaque);

    protected void SetOnAll(string property, Vector4 value)
    {
        foreach (var renderer in Renderers)
        {
            renderer.OwnMaterial.Set(property, value);
        }
    }

    protected override void OnFrame()
    {
        if (_isShinning)
        {
            _shinningTime += Time.Delta;
            // The flag is updated before the power is set, so the frame that reaches SHINE_TIME
            // still writes a last value. Halfway, at 0.15 of 0.3 seconds, the power is 1.
            _isShinning = _shinningTime < SHINE_TIME;
            SetPower(Maths.Lerp(POWER_MAX, POWER_MIN, _shinningTime / SHINE_TIME));
        }
    }
}
